namespace Tonelane.Run;

/// <summary>A road object that an arrow can point out to a new player.</summary>
public abstract class HintedObject : RoadObject
{
    private const float minArrowHeight = 4;
    private const float maxArrowHeight = 6;

    protected HintedObject() => arrow = Add(Looks.Arrow().With(new Bobbing(minArrowHeight, maxArrowHeight)).Hidden());

    public Node arrow { get; }

    public void EnableArrow() => arrow.Active = true;

    public void DisableArrow() => arrow.Active = false;

    protected void PointArrowAt(Node part) => arrow.LocalPosition = arrow.LocalPosition with { X = part.LocalPosition.X };

    protected override void OnDisable() => DisableArrow();
}
