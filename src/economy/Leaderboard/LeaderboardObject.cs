/*
 * Shows one player in a pooled row of the leaderboard. LeaderboardUI spawns the row, assigns
 * itemInfor and then calls Init, which reads that entry.
 */
namespace Tonelane.Economy;

/// <summary>A row of the leaderboard: a medal or a place, and a player's picture, name and score.</summary>
public sealed class LeaderboardObject : Widget
{
    public const float Height = 200;

    private const string ScorePrefix = "Score: ";

    private static readonly string[] Medals = ["medal_gold", "medal_silver", "medal_bronze"];

    public UserEntry itemInfor = new();

    private readonly Label lbId;
    private readonly Image sprTop;
    private readonly Avatar sprAvatar;
    private readonly Label lbName;
    private readonly Label lbScore;

    /// <summary>
    /// The place number and the medal sit on the same spot; Init shows one of them.
    /// </summary>
    public LeaderboardObject() => this.Sized(980, Height).With(
        Widgets.Card("Card", 980, Height),
        lbId = Widgets.Value("Id", 64, 140).Tinted(Theme.SoftText).At(-390, 0),
        sprTop = Widgets.Icon("Top", Medals[0], 140).At(-390, 0),
        sprAvatar = new Avatar(150).At(-215, 0),
        lbName = Widgets.Value("Name", Theme.HeadingSize, 560).Aligned(Align.Left).At(175, 32),
        lbScore = Widgets.Value("Score", 40, 560).Aligned(Align.Left).Tinted(Theme.Cyan).At(175, -36));

    /// <param name="Id">The row's place on the screen, from 0.</param>
    public void Init(int Id, string boardId)
    {
        // A reused row still holds the previous player's picture, which would stay if the new
        // download failed.
        sprAvatar.Sprite = UISupport.Instance.avatarHolderTex;
        // Ids 0 to 2 get medals; Id 3 shows "4." instead.
        sprTop.Active = Id < Medals.Length;
        lbId.Active = !sprTop.Active;
        if (sprTop.Active)
            sprTop.Sprite = Widgets.UiAtlas.GetSprite(Medals[Id]);
        lbId.Text = $"{Id + 1}.";
        lbName.Text = itemInfor.name;
        lbScore.Text = ScorePrefix + itemInfor.scores.GetValueOrDefault(boardId);
        // The Id also staggers the download, by a tenth of a second per row.
        LeaderboardUI.Instance?.LoadAvatar(sprAvatar, itemInfor.photoUrl, Id);
    }
}
