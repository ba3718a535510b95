/*
 * Builds the widgets of the note event popup, which the other half of the class fills and
 * animates. The constructor places the three step views along the progress bar and leaves the
 * texts that depend on the save to Init. Some widgets share a place and are alternatives: heading
 * or congratulations, and a song name with or without its author. Each StepView switches between
 * gift and check mark through Show, while its pin is lit separately by the fill animation.
 */
namespace Tonelane.Economy;

public sealed partial class NoteEventUI
{
    /// <summary>
    /// The steps are placed from the middle of the bar: fills 0.33, 0.66 and 1 give x = -122.4,
    /// 115.2 and 360. The bar itself is made 8 longer, so a change here moves both together.
    /// </summary>
    private const float BarLength = 720;

    private readonly Label lbTitle;
    private readonly Widget objCongratulations;
    private readonly LocalizedText lbDescription;
    private readonly Label lbStatus;
    private readonly Label lbTime;
    private readonly Label lbSongName;
    /// <summary>
    /// Takes the name of an entry without an author, centred; lbSongName sits 20 higher to leave
    /// room for the author below it.
    /// </summary>
    private readonly Label lbSongName1;
    private readonly Label lbSongAuthor;
    private readonly Image sprFill;
    private readonly StepView[] steps;
    private readonly ThemeButton btnClaim;
    private readonly Button btnCloseSub;

    public NoteEventUI()
    {
        // The order must match NoteEventConfig.StepFills and the configured steps, since the popup
        // pairs all three by index.
        steps = [new("1", "gift_free"), new("2", "gift_daily"), new("3", "icon_earn_song")];
        foreach ((StepView step, float fill) in steps.Zip(NoteEventConfig.StepFills))
            step.At((fill - 0.5f) * BarLength, 0);
        Add(EventSongPopup.Dialog(
            out _,
            Widgets.Shape("RemainTime", Theme.Well).Sized(290, 60).At(-320, 590).With(
                lbTime = Widgets.Value("Time", 30, 260)),
            lbTitle = Widgets.Text("Heading", "NOTE_EVENT_TITLE", Theme.TitleSize, 860).At(0, 150),
            objCongratulations = Widgets.Text("Congratulations", "CONGRATULATIONS", Theme.TitleSize, 860)
                .Tinted(Theme.Yellow).At(0, 150),
            lbDescription = Widgets.Text("Description", "NoteEventNothingEarn", 36, 860, 96).Tinted(Theme.SoftText).At(0, 62),
            new Widget("Song").At(0, -48).With(
                lbSongName = Widgets.Value("SongName", Theme.HeadingSize, 820).Tinted(Theme.Cyan).At(0, 20),
                lbSongName1 = Widgets.Value("SongName1", Theme.HeadingSize, 820).Tinted(Theme.Cyan),
                lbSongAuthor = Widgets.Value("SongAuthor", 30, 820).Tinted(Theme.SoftText).At(0, -32)),
            Widgets.Bar("Progress", BarLength + 8, 30, Theme.Cyan, out sprFill).At(-10, -305).With(
                Widgets.Icon("Note", "icon_note", 96).At(-BarLength / 2 - 10, 10),
                Widgets.Group("Step", steps)),
            lbStatus = Widgets.Value("Status", Theme.BodySize, 860).At(0, -440),
            btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).Sized(560, 120).At(0, -555)));
        // The fill animation starts only after moveTime has passed, so the bar must be empty until
        // then.
        sprFill.FillAmount = 0;
        btnCloseSub = window.Get<Button>(Widgets.CloseButtonName);
    }

    /// <summary>A step on the bar: its pin, the notes it takes, and its gift or the mark that it was claimed.</summary>
    private sealed class StepView : Widget
    {
        private readonly Label lbNotes;
        private readonly Widget box;
        private readonly Widget finish;

        public StepView(string name, string sprite)
            : base(name) => this.With(
                Widgets.Shape("Socket", Theme.DialogBottom).Sized(52, 52).With(Widgets.Rim("Rim", Theme.Rim, float.MaxValue)),
                Pin = Widgets.Icon("Pin", "star_home_bright", 68).Hidden(),
                lbNotes = Widgets.Value("Notes", 40, 160).At(0, -64),
                box = Widgets.Icon("Box", sprite, 144).At(0, 115),
                finish = Widgets.Icon("Finish", "icon_check", 116).At(0, 110));

        /// <summary>
        /// Starts hidden; the animation looks for a hidden pin whose fill has been reached and
        /// lights one per tick.
        /// </summary>
        public Widget Pin { get; }

        public void Show(int notes, bool isClaimed) =>
            (lbNotes.Text, box.Active, finish.Active) = ($"{notes}", !isClaimed, isClaimed);
    }
}
