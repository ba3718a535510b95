/*
 * Builds the popup's dialog, worded for quitting on the home screen and for pausing elsewhere.
 * IsAtHome is read here once for the looks, but again at each click.
 */
namespace Tonelane.Run;

public sealed partial class PauseGame
{
    private readonly Button btnResume;
    private readonly Button btnExit;

    public PauseGame()
    {
        (string title, string message, string resume, string exit) = IsAtHome
            ? ("QUIT_TITLE", "QUIT_TEXT", "KEEP_PLAYING", "QUIT")
            : ("PAUSE", "PAUSE_TEXT", "RESUME", "EXIT");
        // Both buttons are assigned while the arguments are evaluated, so they exist before Init
        // attaches their handlers.
        Add(Widgets.Dialog(
            title,
            840,
            1040,
            Widgets.Glow("Glow", Theme.Cyan.WithAlpha(0.35f), 520).At(0, 190),
            Widgets.Icon("Art", IsAtHome ? "app_icon" : "icon_earn_song", 290).At(0, 190),
            Widgets.Text("Message", message, Theme.BodySize, 540, 120).Tinted(Theme.SoftText).At(0, -45),
            btnResume = Widgets.Button("BtnResume", resume, Theme.Primary, "glyph_play").Sized(620, 132).At(0, -215),
            btnExit = Widgets.Button("BtnExit", exit, Theme.Quiet, IsAtHome ? "glyph_sign_out" : "glyph_home")
                .Sized(620, 116).At(0, -385)));
    }
}
