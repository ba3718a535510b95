namespace Tonelane.Economy;

/// <summary>The challenges in the save, and the rotation that picks the song of the day.</summary>
public static class ChallengeStore
{
    private const int FieldCount = 6;

    extension(PlayerData player)
    {
        /// <summary>Records of another length are passed over; one whose fields do not parse throws.</summary>
        public void LoadChallenged() => player.ListChallenged =
        [
            .. Prefs.GetList(SaveKey.Challenged)
                .Select(record => record.Split(','))
                .Where(fields => fields.Length == FieldCount)
                .Select(Parse),
        ];

        public void SaveChallenged() => Prefs.SetList(SaveKey.Challenged, player.ListChallenged.Select(Format));

        /// <summary>Reads the day's pick, unless the note event has suspended the challenge.</summary>
        public void LoadChallenge()
        {
            if (NoteEventConfig.IsCollecting)
                return;
            player.ChallengeRound = Prefs.GetInt(SaveKey.ChallengeRound);
            player.CurrChallenge = Prefs.GetString(SaveKey.CurrChallenge);
        }

        public Challenge? GetCurrChallenge() => player.ListChallenged.Find(record => record.Path == player.CurrChallenge);

        /// <summary>Picks the day's song: one never challenged if there is any, else one not yet picked in this cycle.</summary>
        public void CalculateChallenge()
        {
            List<Song> eligible = GSetting.ListSong.FindAll(song => IsEligible(player, song));
            if (eligible.Count == 0)
                return;
            PayUnclaimed(player);
            List<Song> fresh = eligible.FindAll(song => !player.ListChallenged.Exists(record => record.Path == song.Path));
            if (player.ListChallenged.Count == 0)
            {
                Begin(player, GSetting.Build.FirstChallengeSong);
            }
            else if (fresh.Count > 0)
            {
                Begin(player, Pick(fresh).Path);
            }
            else
            {
                if (player.GetListAvaiable(eligible).Count == 0)
                    player.ChallengeRound++;
                player.HandleChallenge(player.GetListAvaiable(eligible));
            }
            player.SaveChallenged();
            Prefs.SetInt(SaveKey.ChallengeRound, player.ChallengeRound);
            Prefs.SetString(SaveKey.CurrChallenge, player.CurrChallenge);
        }

        /// <summary>The songs that have not been picked in the present cycle.</summary>
        public List<Song> GetListAvaiable(List<Song> songs) => songs.FindAll(song =>
            !player.ListChallenged.Exists(record => record.Path == song.Path && record.Round == player.ChallengeRound));

        /// <summary>Picks one of the songs, which have all been challenged before, and restarts its record.</summary>
        public void HandleChallenge(List<Song> available)
        {
            Song song = Pick(available);
            player.CurrChallenge = song.Path;
            foreach (Challenge record in player.ListChallenged.Where(record => record.Path == song.Path))
                record.Restart(song, player.ChallengeRound);
        }
    }

    private static bool IsEligible(PlayerData player, Song song) =>
        song is { MaxChallenge: not 0, ChallengeStep: not 0 }
        && (player.UnlockedLevel.Contains(song.Path) || song.PriceType == Currency.ADS);

    // A new pick takes the window away from the caps that were reached and never claimed, and may reset them.
    private static void PayUnclaimed(PlayerData player)
    {
        foreach (Challenge record in player.ListChallenged.Where(record => record.Earn < record.Cap))
        {
            foreach (Prize prize in record.UnpaidCaps.SelectMany(ChallengePrizes.Of))
                ChallengeUI.SetEarn(prize.Currency, prize.Amount, willFly: false);
            Log.Info($"Challenge {record.Path}: caps {record.Earn + 1} to {record.Cap} paid at the day's change");
            record.Earn = record.Cap;
        }
    }

    private static Song Pick(List<Song> songs) => songs[(int)(Dice.Range(0f, songs.Count * 100 - 1f) / 100)];

    private static void Begin(PlayerData player, string path)
    {
        player.ListChallenged.Add(new Challenge { Path = path, Round = player.ChallengeRound });
        player.CurrChallenge = path;
    }

    private static Challenge Parse(string[] fields) => new()
    {
        Path = fields[0],
        ScoreStep = int.Parse(fields[1]),
        Round = int.Parse(fields[2]),
        IsDone = bool.Parse(fields[3]),
        Cap = int.Parse(fields[4]),
        Earn = int.Parse(fields[5]),
    };

    private static string Format(Challenge record) =>
        $"{record.Path},{record.ScoreStep},{record.Round},{record.IsDone},{record.Cap},{record.Earn}";
}
