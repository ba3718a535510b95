/*
 * Passes a short word for each callback to the given delegate, which may record it, act inside
 * that callback or throw from it.
 */
namespace Tonelane.Tests;

/// <summary>A node that reports each of its callbacks.</summary>
internal sealed class Probe(Action<string> report) : Node
{
    protected override void OnCreate() => report("create");

    protected override void OnStart() => report("start");

    protected override void OnStep() => report("step");

    protected override void OnFrame() => report("frame");

    protected override void OnAfterFrame() => report("after");

    protected override void OnDestroy() => report("destroy");
}
