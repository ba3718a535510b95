namespace Tonelane.Shell;

public enum ActionAfterFade { NONE, REMOVE_COMPONENT, DISABLE_OBJECT, REMOVE_OBJECT, SET_POSITION, REMOVE_PARENT }

/// <summary>
/// Fades together the images and texts that it finds under the widget it is added to, on top of their own alphas, so
/// that translucent cards stay translucent and a pooled row taken elsewhere leaves the fade behind. What it fades is
/// fixed by <see cref="Init"/>: graphics added later are not faded, and owners may leave some out.
/// </summary>
public sealed class AniFade : GroupFade
{
    private int fades;

    /// <summary>The images found by <see cref="Init"/>.</summary>
    public Image[] sprList { get; private set; } = [];

    /// <summary>The texts found by <see cref="Init"/>.</summary>
    public Label[] lbList { get; private set; } = [];

    /// <summary>The images that this fader fades.</summary>
    public List<Image> listImage { get; private set; } = [];

    /// <summary>The texts that this fader fades.</summary>
    public List<Label> listText { get; private set; } = [];

    private Widget Target => (Widget)Parent!;

    /// <summary>
    /// Finds the widget's images and texts, its own included, and returns the fader. Hidden ones are found too: windows
    /// set their fader up before they show the parts that each opening needs.
    /// </summary>
    public AniFade Init()
    {
        Node[] found = [Target, .. Target.Descendants()];
        sprList = [.. found.OfType<Image>()];
        lbList = [.. found.OfType<Label>()];
        (listImage, listText) = ([.. sprList], [.. lbList]);
        return this;
    }

    /// <summary>Leaves one image or text out of this fader; other fades still act on it.</summary>
    public void Exclude(Graphic graphic)
    {
        if (graphic is Image image)
            listImage.Remove(image);
        else if (graphic is Label label)
            listText.Remove(label);
    }

    /// <summary>Leaves a button's pictures, its own and those it is drawn with, out of this fader; its caption still fades.</summary>
    public void ExcludeImages(Widget button)
    {
        foreach (Image image in ((Node[])[button, .. button.Descendants()]).OfType<Image>())
            listImage.Remove(image);
    }

    public void SetAlpha(float alpha) => Opacity = alpha;

    /// <summary>
    /// Does nothing on an inactive widget. Fades that overlap run side by side, and the one that ends last leaves its
    /// alpha; only the latest one acts at its end, so that a widget shown again while it fades out stays.
    /// </summary>
    /// <param name="newPos">Where <see cref="ActionAfterFade.SET_POSITION"/> puts the widget.</param>
    public void Fade(float start, float end, float timer, ActionAfterFade action = ActionAfterFade.NONE, Vector3 newPos = default) =>
        Run(_Fade(start, end, timer, action, newPos));

    private IEnumerator _Fade(float start, float end, float timer, ActionAfterFade action, Vector3 newPos)
    {
        int fade = ++fades;
        yield return Tween.Over(timer, t => SetAlpha(Maths.Lerp(start, end, t)));
        if (fade != fades)
            yield break;
        switch (action)
        {
            case ActionAfterFade.DISABLE_OBJECT:
                Target.Active = false;
                break;
            case ActionAfterFade.REMOVE_OBJECT:
                Target.Destroy();
                break;
            case ActionAfterFade.SET_POSITION:
                Target.LocalPosition = newPos;
                break;
            case ActionAfterFade.REMOVE_PARENT:
                Target.Parent!.Destroy();
                break;
        }
    }

    protected override bool Holds(Graphic graphic) => graphic switch
    {
        Image image => listImage.Contains(image),
        Label label => listText.Contains(label),
        _ => false,
    };
}
