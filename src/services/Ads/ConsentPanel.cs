/*
 * Builds a dialog on the popup layer, takes out its close button and wires the two remaining
 * buttons to the actions passed to the constructor. A click plays the click sound and then runs
 * the matching action. The panel neither stores the answer nor removes itself, so both are left to
 * those actions.
 */
namespace Tonelane.Services;

/// <summary>Asks whether adverts may be personalised. It stays until one of the two answers is given.</summary>
public sealed class ConsentPanel : Widget
{
    public ConsentPanel(Action yes, Action no)
    {
        Button btnYes, btnNo;
        Backdrop window = Widgets.Dialog(
            "CONSENT_TITLE", 900, 1220,
            Widgets.Glow("Glow", Theme.Cyan.WithAlpha(0.35f), 520).At(0, 290),
            Widgets.Shape("Badge", Theme.Well).Sized(260, 260).At(0, 290).With(
                Widgets.Rim("Rim", Theme.Cyan.WithAlpha(0.7f), float.MaxValue, 5),
                Widgets.Icon("Shield", "glyph_privacy", 160).Tinted(Theme.Cyan)),
            Widgets.Text("Question", "CONSENT_TEXT", Theme.BodySize, 760, 220).At(0, 20),
            Widgets.Text("Note", "CONSENT_NOTE", Theme.SmallSize, 760, 90).Tinted(Theme.SoftText).At(0, -150),
            btnYes = Widgets.Button("BtnYes", "CONSENT_YES", Theme.Primary).Sized(680, 132).At(0, -310),
            btnNo = Widgets.Button("BtnNo", "CONSENT_NO", Theme.Quiet).Sized(680, 132).At(0, -475));
        // The dialog brings this button along; left in, it would offer a way out without an
        // answer.
        window.Get<Button>(Widgets.CloseButtonName).Destroy();
        this.Stretched().OnLayer(Layers.Popup).With(window);
        btnYes.Clicked += () => Answer(yes);
        btnNo.Clicked += () => Answer(no);
    }

    private static void Answer(Action answer)
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        answer();
    }
}
