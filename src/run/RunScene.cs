/*
 * Creates the nodes of a run and wires them through their constructors. The runner carries the
 * ball and the camera, and the view and controllers receive those same instances, so these must
 * exist before whatever takes them.
 */
namespace Tonelane.Run;

/// <summary>The scene in which a song is played.</summary>
public static class RunScene
{
    public static void Build()
    {
        var ball = new BallController();
        var camera = new GameCam();
        RunnerController runner = Scenes.Add(new RunnerController().With(camera, ball, new Collector()));
        FinishGate finish = Scenes.Add(new FinishGate().Hidden());
        WorldView view = Scenes.Add(new WorldView(camera));
        // Built ahead of InfiniteRun, which takes it, but added to the scene after it.
        var controller = new GameController(ball, camera, view, finish);
        Scenes.Add(new InfiniteRun(runner, ball, controller));
        Scenes.Add(controller);
        Scenes.Add(new SongController());
        Scenes.Add(new EndGame());
        Scenes.Add(new ScreenShot());
        Scenes.Add(new MisteryBoxReward());
        Scenes.Add(new ChallengeUI());
        Scenes.Add(new AchievementUI());
        Scenes.Add(new FPSDisplay());
    }
}
