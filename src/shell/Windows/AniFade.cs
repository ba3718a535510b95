namespace Tonelane.Shell;

public enum ActionAfterFade { NONE, REMOVE_COMPONENT, DISABLE_OBJECT, REMOVE_OBJECT, SET_POSITION, REMOVE_PARENT }

/// <summary>
/// Fades the widget it is added to together with all that is under it. It fades them as a group, so translucent cards
/// stay translucent and pooled rows never carry a fade away with them.
/// </summary>
public sealed class AniFade : Node
{
    private int fades;

    private Widget Target => (Widget)Parent!;

    /// <summary>Starts from full opacity and returns the fader.</summary>
    public AniFade Init()
    {
        SetAlpha(1);
        return this;
    }

    /// <summary>Leaves one image or text out of this and every other group fade.</summary>
    public static void Exclude(Graphic graphic) => graphic.IgnoresOpacity = true;

    public void SetAlpha(float alpha) => Target.Opacity = alpha;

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
}
