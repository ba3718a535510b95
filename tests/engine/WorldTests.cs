/*
 * Draws a world view through a painter that only keeps the frame it is given, then inspects that
 * frame's vertices and batches. Tests add nodes to the scene, let time pass where needed, and call
 * Draw or Painted; Painted names the texture of each batch, which is why every sprite gets a
 * texture named after itself. The camera stays at the origin looking along Z except in the
 * projection test.
 */
namespace Tonelane.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.Started();
    private readonly BlindPainter painter = new();
    private readonly Camera camera;
    private readonly WorldView view;

    public WorldTests()
    {
        camera = Scenes.Add(new Camera { FieldOfView = 90 });
        view = Scenes.Add(new WorldView(camera) { FogEnd = 100 });
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void APointIsDrawnWhereTheCameraProjectsIt()
    {
        (camera.LocalPosition, camera.LocalRotation) = (new(5, 0, 0), Maths.Euler(0, 90, 0));
        Sprite sprite = AddSprite("spot", new(25, 10, -5));

        WorldFrame frame = Draw();

        // Corners 0 and 2 are opposite, so their mean is the sprite's centre.
        Vector3 middle = (frame.Vertices[0].Position + frame.Vertices[2].Position) / 2;
        Vector2 drawn = Screen.FromCanvas(middle.AsVector2() / middle.Z * frame.Lens * Screen.Size / 2);
        Assert.All(
            [drawn, camera.WorldToScreen(sprite.Position)], point => Assert.True(Vector2.Distance(new(780, 1440), point) < 0.1f));
    }

    [Fact]
    public void WhatIsInSightIsPaintedByLayerAndThenFromFarToNear()
    {
        AddSprite("near", new(0, 0, 10));
        AddSprite("far", new(0, 0, 50));
        AddSprite("shadow", new(0, 0, 20)).Layer = WorldLayer.OnGround;
        AddSprite("behind", new(0, 0, -10));
        // Beyond the fog's end at 100, so it is left out until fog is switched off, and is then
        // the farthest of its layer.
        AddSprite("fogged", new(0, 0, 110));
        AddSprite("hidden", new(0, 0, 30)).Active = false;

        Assert.Equal(["shadow", "far", "near"], Painted());
        view.HasFog = false;
        Assert.Equal(["shadow", "fogged", "far", "near"], Painted());
    }

    [Fact]
    public void ALongRoadIsDrawnOnlyFromTheCameraToWhereItHasMelted()
    {
        Ribbon road = Scenes.Add(new Ribbon());
        for (int z = -500; z <= 500; z += 4)
            road.Add(new(-5, -3, z), new(5, -3, z), z);

        WorldVertex[] corners = Draw().Vertices.ToArray();

        // Rungs are 4 apart, so one may lie just behind the camera and the last up to two rungs
        // past the fog's end.
        Assert.InRange(corners.Min(corner => corner.Position.Z), -4, 0);
        Assert.InRange(corners.Max(corner => corner.Position.Z), 100, 108);
        Assert.All(corners.Where(corner => corner.Position.Z >= 100), corner => Assert.Equal(Color.Clear, corner.Color));
        Assert.Equal(1, corners.First(corner => corner.Position.Z == 20).Color.A);
    }

    [Fact]
    public void AnEffectShowsFromItsStartUntilItsLastParticleDiesAndLeavesTheDiceAlone()
    {
        var inner = new Particles("Inner", new Spray(Picture("inner")) { Count = 5, Life = (1, 1), Speed = (1, 2) });
        Particles effect =
            Scenes.Add(new Particles("Outer", new Spray(Picture("outer")), inner) { LocalPosition = new(0, 0, 20) });
        Assert.Empty(Painted());

        effect.Play();
        Assert.Equal(["outer", "inner"], Painted());
        // Inner particles live exactly 1 s: at 0.7 s they alone are left, at 1.1 s they are gone
        // too.
        engine.Wait(0.7f);
        Assert.Equal(["inner"], Painted());
        engine.Wait(0.4f);
        Assert.Empty(Painted());
        // Equal only if the effect drew no number from the game's own seeded dice.
        Assert.Equal(new Random(1).Next(), Dice.Next());
    }

    [Fact]
    public void ATrailFollowsAMoveButNotALeap()
    {
        Trail trail = Scenes.Add(new Trail("Trail", Texture.White, new KeyedCurve(new Keyframe(0, 1))) { Duration = 0.2f });
        for (int frame = 0; frame <= 30; frame++)
        {
            trail.LocalPosition = new(frame, 0, 50);
            engine.Frames();
        }
        // The head is at 30 and moves a unit a frame; 0.2 s at 60 frames a second leaves the tail
        // about 12 behind, at 18.
        Assert.InRange(Draw().Vertices.ToArray().Min(corner => corner.Position.X), 16.5f, 18.5f);

        // A jump of 70 in one frame must drop the trail, not stretch it across the screen.
        trail.LocalPosition = new(-40, 0, 50);
        engine.Frames();
        Assert.Empty(Painted());
    }

    [Fact]
    public void ADistantModelUsesItsCoarserMesh()
    {
        Model coin = Scenes.Add(new Model("Coin", null, Mesh.Disc(1, 0.2f, 32), Mesh.Disc(1, 0.2f, 8)));
        coin.LocalPosition = new(0, 0, 10);
        int near = Draw().Vertices.Length;
        coin.LocalPosition = new(0, 0, 60);

        // The lower bound proves that the coin is still drawn, the upper that the 8-sided disc
        // replaced the 32-sided one.
        Assert.InRange(Draw().Vertices.Length, 1, near / 3);
    }

    private static Texture Picture(string name) => new(name, Vector2.One);

    private static Sprite AddSprite(string name, Vector3 position) =>
        Scenes.Add(new Sprite(name, Picture(name)) { LocalPosition = position });

    private WorldFrame Draw()
    {
        engine.Runtime.Canvas.Draw(painter);
        return painter.Frame;
    }

    private string[] Painted() => [.. Draw().Batches.ToArray().Select(batch => batch.Texture.Name)];
}
