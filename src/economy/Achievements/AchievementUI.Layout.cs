/*
 * Builds the achievements screen once, in the constructor: a page with a card at the top and a
 * scrolling list under it. The ranking card and the sign-in card take the same place, and Init
 * shows one of them. The list sits inside a clipping widget that starts ListTop below the screen's
 * upper edge and reaches down to the lower edge.
 */
namespace Tonelane.Economy;

public sealed partial class AchievementUI
{
    private const float ListTop = 690;
    /// <summary>
    /// The strip between the view's lower edge and the screen's. On a screen 1920 high, cut is 1230
    /// and the view 1030; moving the view up by half of 200 makes their upper edges meet.
    /// </summary>
    private const float ListBottom = 200;

    private readonly ScrollView list;
    private readonly Widget objRanking;
    private readonly Avatar sprAvatar;
    private readonly Label lbName;
    private readonly Label lbRankGlobal;
    private readonly Label lbRankFriend;
    private readonly Widget objSignIn;
    private readonly Image sprSignInReward;
    private readonly Label lbSignInReward;
    private readonly Button btnFacebookLogin;
    private readonly Button btnRanking;
    private readonly Button btnCloseSub;

    public AchievementUI()
    {
        Layer = Layers.Window + 1;
        float cut = Screen.Height - ListTop;
        Add(Widgets.Page(
            "ACHIEVEMENTS",
            "window",
            objRanking = Widgets.Card(
                "Ranking",
                980,
                330,
                sprAvatar = new Avatar(220).At(-335, 0),
                lbName = Widgets.Value("Name", 56, 620).At(135, 95),
                Rank("GLOBAL", out lbRankGlobal).At(-25, -50),
                Rank("FRIENDS", out lbRankFriend).At(295, -50)).At(0, 470),
            objSignIn = Widgets.Card(
                "SignIn",
                980,
                330,
                Widgets.Icon("Art", "art_friends", 400, 300).At(-300, 0),
                Widgets.Text("Text", "SIGN_IN_TEXT", 40, 570, 130).At(165, 70),
                btnFacebookLogin = Widgets.Button("BtnFacebookLogin", "SIGN_IN", Theme.Secondary, "glyph_sign_in")
                    .Sized(380, 100).At(70, -75),
                new Widget("Achievement").At(370, -75).With(
                    sprSignInReward = Widgets.Icon("Icon", "icon_gold", 64).At(-55, 0),
                    lbSignInReward = Widgets.Value("Lb", 42, 115).Aligned(Align.Left).At(42, 0))).At(0, 470),
            btnRanking = Widgets.IconButton("BtnRanking", "glyph_leaderboard", Theme.Secondary)
                .FromTop(440, Theme.HeaderHeight + 70),
            new Widget("Cut") { ClipsChildren = true }.Sized(Screen.Width, cut).FromBottom(0, cut / 2).With(
                list = new ScrollView("List").Sized(Screen.Width, cut - ListBottom).At(0, ListBottom / 2))));

        // Rows run on below the view, so that one scrolled to its lower edge is still seen whole.
        list.Viewport.ClipsChildren = false;
        // The page brings its own close button, which can be found by name once Add has put the
        // page in place.
        btnCloseSub = window.Get<Button>(Widgets.CloseButtonName);
    }

    /// <summary>
    /// The key serves as the widget's name and as the label's text; value hands back the label that
    /// OnLoadRankingDone fills.
    /// </summary>
    private static Image Rank(string key, out Label value) => Widgets.Shape(key, Theme.Well, 32).Sized(300, 160).With(
        Widgets.Text("Label", key, Theme.SmallSize, 270).Tinted(Theme.SoftText).At(0, 42),
        value = Widgets.Value("Value", 60, 270).At(0, -24));
}
