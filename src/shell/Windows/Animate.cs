namespace Tonelane.Shell;

/// <summary>The linear animations that tweens and windows share. Each ends early when its target is destroyed.</summary>
public static class Animate
{
    private const float ShakeRange = 20;

    public static IEnumerator While(Node target, float timer, Action<float> apply)
    {
        for (IEnumerator tween = Tween.Over(timer, apply); target.IsAlive && tween.MoveNext();)
            yield return null;
    }

    public static IEnumerator Move(Node target, Vector3 from, Vector3 to, float timer) =>
        While(target, timer, t => target.LocalPosition = Maths.Lerp(from, to, t));

    public static IEnumerator Scale(Node target, float from, float to, float timer) =>
        While(target, timer, t => target.SetScale(Maths.Lerp(from, to, t)));

    public static IEnumerator Fade(Graphic target, float from, float to, float timer) =>
        While(target, timer, t => target.Alpha = Maths.Lerp(from, to, t));

    /// <summary>Tilts at random about z each frame. Shakes that overlap all end at the rotation from before the first.</summary>
    public static IEnumerator Shake(Node target, float timer)
    {
        Rest rest = RestOf(target) ?? target.Add(new Rest(target.LocalRotation));
        rest.Shakes++;
        yield return While(target, timer, _ =>
            target.LocalRotation = rest.Kept * Maths.Euler(0, 0, Dice.Range(-ShakeRange / 2, ShakeRange / 2)));
        target.LocalRotation = rest.Kept;
        if (--rest.Shakes == 0)
            rest.Destroy();
    }

    // A loop and not a query: a pickup shakes its counter in the middle of a run.
    private static Rest? RestOf(Node target)
    {
        for (int i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i] is Rest rest)
                return rest;
        }
        return null;
    }

    private sealed class Rest(Quaternion kept) : Node
    {
        public Quaternion Kept => kept;

        public int Shakes { get; set; }
    }
}
