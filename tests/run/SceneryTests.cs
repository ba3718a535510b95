/*
 * Checks the look of a run: which sky and road an id leads to, which palette the selected ball
 * brings, and whether the pieces of road fit together. The tests enter a song first, because they
 * read the road that a run has set up.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryThemeAndRoadIdGivesALook()
    {
        game.AtHome().EnterSong();

        Assert.Equal(["3_up", "1_up", "1_up", "0_up"], new[] { 103, 8, 99, 0 }.Select(SkyOf));
        // Road 5 gives Road_4, one below its id, while 0 and 1 share Road_0.
        Assert.Equal(["Road_0", "Road_0", "Road_4", "RoadCG"], new[] { 0, 1, 5, 7 }.Select(RoadOf));
        GSetting.IsActiveCgRecord = true;
        // With the flag set, the ids no longer matter: road 1, which gave Road_0 above, now gives
        // RoadCG.
        Assert.Equal((Texture.Black, "RoadCG"), (GameSupport.Instance.LoadSkybox(0).Front, RoadOf(1)));

        static string SkyOf(int id) => GameSupport.Instance.LoadSkybox(id).Up!.Name;

        // Each call changes the one shared road, so the name is read straight after it.
        static string RoadOf(int id)
        {
            Road.SetRoad(id);
            return Road.RoadMaterial!.Name;
        }
    }

    [Fact]
    public void ThePaletteFollowsTheSelectedBall()
    {
        game.AtHome();
        foreach ((int ball, Color third) in new[] { (7, Color.FromBytes(0, 151, 244)), (1, Theme.Cyan) })
        {
            Player.SetCurrBall(ball);
            game.EnterSong();

            Assert.Equal(third, GSetting.ListColor[2]);
            Assert.Contains(third, Road.listStartColor);
        }
    }

    [Fact]
    public void TheRoadsSectionsMeetWithoutASeam()
    {
        game.AtHome().EnterSong();
        RoadLook[] sections = [.. Road.Children.OfType<RoadLook>()];

        Assert.Equal(9, sections.Length);
        for (int i = 1; i < sections.Length; i++)
        {
            // The texture coordinate may start again at a seam, but only by whole repeats: an end
            // at 3.25 meets a start at 0.25.
            Assert.Equal(sections[i - 1].Rungs[^1].V % 1, sections[i].Rungs[0].V);
            float gap = Vector3.Distance(sections[i - 1].Rungs[^1].Left, sections[i].Rungs[0].Left);
            // Three sections make a segment, so before sections 3 and 6 lies a jump of 80 by 20,
            // about 82.5 across. Elsewhere the edges touch.
            Assert.Equal(i % 3 == 0 ? float.Hypot(80, 20) : 0, gap, 0.05f);
        }
    }
}
