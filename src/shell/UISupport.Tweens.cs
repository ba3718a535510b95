/*
 * Hands the enumerators built by Animate to Run without stopping earlier ones, so two tweens on
 * the same property both write to it, and the one that ends last leaves its value.
 */
namespace Tonelane.Shell;

// Tweens that run on the UI root, and so outlive a scene. Positions are local; durations are seconds.
public sealed partial class UISupport
{
    public void Move(Node transform, Vector3 moveFrom, Vector3 moveTo, float timer) =>
        Run(Animate.Move(transform, moveFrom, moveTo, timer));

    public void MoveRectAnimation(Widget rect, Vector3 srcPos, Vector3 desPos, float timer) => Move(rect, srcPos, desPos, timer);

    /// <summary>
    /// The start is read once, at the call, so the node sets off from where it stands even in the
    /// middle of another move.
    /// </summary>
    public void MoveToPos(Node transform, Vector3 pos, float timer) => Move(transform, transform.LocalPosition, pos, timer);

    public void Scale(Node transform, float scaleFrom, float scaleTo, float timer) =>
        Run(Animate.Scale(transform, scaleFrom, scaleTo, timer));

    public void Fade(Image image, float alphaFrom, float alphaTo, float timer) =>
        Run(Animate.Fade(image, alphaFrom, alphaTo, timer));

    public void FadeText(Label text, float alphaFrom, float alphaTo, float timer) =>
        Run(Animate.Fade(text, alphaFrom, alphaTo, timer));

    /// <summary>Turns between two sets of world Euler angles.</summary>
    public void Rotate(Node transform, Vector3 from, Vector3 to, float timer) =>
        Run(Animate.While(transform, timer, t => transform.Rotation = Maths.Euler(Maths.Lerp(from, to, t))));

    /// <summary>
    /// The cast drops the fraction: from 10 to 20, t = 0.55 gives 15.5 and so size 15.
    /// </summary>
    public void ChangeTextSize(Label text, int startSize, int endSize, float timer) =>
        Run(Animate.While(text, timer, t => text.FontSize = (int)Maths.Lerp(startSize, endSize, t)));

    public void Shake(Node transform, float timer) => Run(Animate.Shake(transform, timer));
}
