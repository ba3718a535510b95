/*
 * Composes the leaderboard page and paints its two tabs. The constructor stores the widgets that
 * the loading code later fills or toggles: the score line, the scrolling list, the empty card and
 * the spinner. ShowTabs changes only the look of the tabs, while LoadBoardById brings in the rows.
 */
namespace Tonelane.Economy;

public sealed partial class LeaderboardUI
{
    private readonly LocalizedText lbTitle;
    private readonly Label lbMyScore;
    private readonly Button btnGlobal;
    private readonly Button btnFriend;
    private readonly Button btnCloseSub;
    private readonly ScrollView list;
    /// <summary>
    /// ShowLoading shows this card only when nothing is loading and the list has no rows.
    /// </summary>
    private readonly Widget objEmpty;
    private readonly Widget objLoading;

    public LeaderboardUI()
    {
        Layer = Layers.Window + 2;
        // The names YourScore, Line1 and Line2 are part of a path that OnCreate looks up to keep
        // the lines out of the fade, so renaming them here means changing it there.
        Add(Widgets.Page(
            "LEADERBOARD",
            "window",
            Widgets.Icon("Podium", "icon_rank", 130).At(0, 865),
            new Widget("YourScore").At(0, 610).With(
                Widgets.Shape("Line1", Theme.Rim).Sized(170, 4).At(-405, 0),
                lbMyScore = Widgets.Value("Value", 60, 600).Tinted(Theme.Yellow),
                Widgets.Shape("Line2", Theme.Rim).Sized(170, 4).At(405, 0)),
            btnGlobal = Tab("BtnGlobal", "GLOBAL", "glyph_globe").At(-250, 470),
            btnFriend = Tab("BtnFriend", "FRIENDS", "glyph_users").At(250, 470),
            objEmpty = Widgets.Card(
                "Empty",
                980,
                1260,
                Widgets.Icon("Art", "art_friends", 800, 600).At(0, 170),
                Widgets.Text("Text", "LEADERBOARD_EMPTY", 46, 800, 240).Tinted(Theme.SoftText).At(0, -230)).At(0, -260),
            list = new ScrollView("List").Sized(Screen.Width, 1330).At(0, -295),
            objLoading = Widgets.Spinner("Loading").At(0, -200)));
        // The title and the close button are made by Widgets.Page, so they are fetched by name
        // once the page exists.
        lbTitle = window.Get<LocalizedText>("Title");
        btnCloseSub = window.Get<Button>(Widgets.CloseButtonName);
    }

    private static Button Tab(string name, string key, string glyph) => new Button(name) { Slice = 44 }.Sized(480, 120)
        .With(IconPairing.Of(Widgets.Icon("Icon", glyph, 60), Widgets.Text("Caption", key, 46, 300)));

    private void ShowTabs(LeaderboardType chosen)
    {
        btnGlobal.Sprite = Plate(chosen == LeaderboardType.GLOBAL);
        btnFriend.Sprite = Plate(chosen == LeaderboardType.FRIEND);

        static Texture? Plate(bool isChosen) => Widgets.UiAtlas.GetSprite(isChosen ? "btn_bg_6" : "btn_bg_8");
    }
}
