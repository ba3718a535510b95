/*
 * Assembles the finish once, in its constructor, from arches, road decals and star sprites, with
 * positions worked out from loop indices.
 */
namespace Tonelane.Run;

/// <summary>The finish: a chequered line under a rainbow of the four run colours, crowned with stars.</summary>
public sealed class FinishLook : Node
{
    private const int Tiles = 3;

    private static readonly Color Gold = Color.Hex(0xFFD54A);

    public FinishLook()
    {
        // Each arch is wider, higher and further on than the one before: half widths run from 6.4
        // to 9.1, depths from 0 to 4.5.
        foreach ((int i, Color color) in Theme.RunColors.Index())
            Add(new Arch(6.4f + i * 0.9f, 9 + i * 0.9f, 0.6f) { Color = color, LocalPosition = new(0, 0, i * 1.5f) });

        const float tile = RoadLook.InnerWidth / Tiles;
        for (int i = 0; i < Tiles; i++)
            Add(Looks.Decal("Line", "finish", new(tile, tile * 2), (i - 1) * tile, 0)).SmoothsEdges = true;

        // Side 0 is the larger, higher middle star; the outer two tilt by 18 degrees in opposite
        // directions.
        for (int side = -1; side <= 1; side++)
        {
            float size = side == 0 ? 5 : 3.4f;
            var star = new Sprite("Star", Looks.Picture("star"))
            {
                Size = new(size),
                Color = Gold,
                LocalPosition = new(side * 4.6f, side == 0 ? 15 : 13.6f, 2),
                LocalRotation = Maths.Euler(0, 0, side * -18),
            };
            Add(star).Add(Looks.Halo(Gold.WithAlpha(0.5f), size * 2));
        }
    }
}
