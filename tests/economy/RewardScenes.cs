namespace Tonelane.Tests;

/// <summary>The situations that the tests of gifts, challenges, events and achievements start from.</summary>
internal static class RewardScenes
{
    public const string Tutorial = "Ode_To_Joy.mp3";
    public const string EventSong = "Comet_Tail.mp3";

    extension(TestGame game)
    {
        /// <summary>A save with enough songs for the challenge and the note event.</summary>
        public TestGame WithThreeSongs(Action<PlayerData>? edit = null) => game.WithSave(player =>
        {
            player.UnlockLevel("Jingle_Bells.mp3");
            player.UnlockLevel("Canon_In_D.mp3");
            edit?.Invoke(player);
        });

        /// <summary>At home, with caps of the day's challenge, the tutorial song's, reached and paid.</summary>
        public TestGame WithChallenge(int cap, int earn) => game.WithThreeSongs(player =>
        {
            player.ListChallenged = [new() { Path = Tutorial, Round = 0, Cap = cap, Earn = earn }];
            player.SaveChallenged();
            Prefs.SetString(SaveKey.CurrChallenge, Tutorial);
        }).AtHome();

        /// <summary>A note event that runs until the 15th of the month in which the tests begin.</summary>
        public TestGame WithEvent(int notes) => game
            .Setting("isActiveNoteEvent", true)
            .Remote(RemoteKey.ActiveMusicEvent, 1)
            .Remote(RemoteKey.NoteEventStartTime, "2026-03-01T00:00:00.000Z")
            .Remote(RemoteKey.NoteEventEndTime, "2026-03-15T00:00:00.000+09:00")
            .WithThreeSongs(_ => AchievementData.SetInt(AchievementType.NOTE_EVENT, notes));

        /// <summary>Signs a player in who has 800 in all, among friends with the given totals.</summary>
        public TestGame WithFriends(params int[] totals)
        {
            IEnumerable<string> friends = totals.Select((total, i) => Entry($"Friend {i}", total));
            File.WriteAllText(
                Path.Combine(game.Folder, ProfileFile.FileName),
                $$"""{ "user": {{Entry("Robin", 800)}}, "friends": [{{string.Join(',', friends)}}] }""");
            return game;

            static string Entry(string name, int total) =>
                $$"""{ "auId": "{{total}}", "name": "{{name}}", "scores": { "Total": {{total}} } }""";
        }

        public void DaysLater(int days)
        {
            game.Quit();
            game.Machine.Now = game.Machine.Now.Date.AddDays(days).AddHours(9);
        }

        /// <summary>From the home screen to the results of a run of the tutorial song.</summary>
        public void EndRun(int score = 0, int boxes = 0)
        {
            HomeController.Instance!.PlaySong(Tutorial, true);
            game.WaitForRun();
            (GameController.Instance!.totalScore, GameController.Instance.misteryCount) = (score, boxes);
            GameController.Instance.isShowEndGame = true;
            EndGame.Instance!.Init();
            game.Frames(2);
        }

        public void WaitForRun() => game.Until(() => GameController.Instance is { } run && game.Aim(run.btnPlay) is not null);

        public int EventsNamed(string name) => game.Logged.Count(entry => entry.StartsWith(LoggedAnalytics.EventPrefix + name));

        /// <summary>Lets the icons land; the header must then equal the wallet, and follow its next change.</summary>
        public void AssertHeaderSettles()
        {
            game.Wait(2.5f);
            (UISupport ui, PlayerData player) = (UISupport.Instance, PlayerData.Instance);
            Assert.Equal(
                ($"{player.Gold}", $"{player.Diamond}", $"{player.Live}/9"),
                (ui.lbGold.Text, ui.lbDiamon.Text, ui.lbLive.Text));
            Assert.False(ui.isPassShowCurrency);
        }
    }
}
