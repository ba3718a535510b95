namespace Tonelane.Economy;

/// <summary>The note event's progress, and the claim of the steps that have been reached.</summary>
public sealed partial class NoteEventUI : PopupUI
{
    private const float FillTime = 0.5f;

    private NoteEventConfig data = new([]);
    private int currEarn;

    public static NoteEventUI? instance => Sole<NoteEventUI>.Current;

    /// <summary>The steps claimed so far. Read from the save each time, so that no second popup can pay them again.</summary>
    private static int LastEarn => AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN);

    private bool CanClaim => LastEarn < currEarn;

    public void Init()
    {
        if (NoteEventConfig.Read() is not { } config)
        {
            Destroy();
            return;
        }
        data = config;
        btnCloseSub.Clicked += BtnCloseSub_Click;
        btnClaim.Clicked += BtnClaim_Click;
        SettingWindow();
        // The claim button's tint says whether there is something to claim, from the first frame.
        aniFade?.ExcludeImages(btnClaim);
        Sole.Claim(this);

        int notes = AchievementData.GetInt(AchievementType.NOTE_EVENT);
        (currEarn, float earnPercent) = data.Progress(notes);
        // A claimed step shows finished where the bar reaches it: at its point too, as its pin does.
        foreach ((int index, EventStep step) in data.Steps.Index())
            steps[index].Show(step.Count, isClaimed: index < LastEarn && earnPercent >= NoteEventConfig.StepFills[index]);
        lbStatus.Text =
            $"{LocalizationManager.GetString("YouHave")} {notes}/{data.Goal} {LocalizationManager.GetString("notes")}";
        lbDescription.ChangeKey(CanClaim ? "NoteEventEarn" : "NoteEventNothingEarn");
        objCongratulations.Active = CanClaim;
        lbTitle.Active = !CanClaim;
        btnClaim.Style = CanClaim ? Theme.Reward : Theme.Muted;
        lbTime.Text = NoteEventConfig.DaysLeftText();
        ShowSong(EventSongConfig.FindAll(data.SongPath));
        ShowPopup();
        Run(RunAnimation(earnPercent));
    }

    public void BtnClaim_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        Claim(onStepPaid: AnalyticHelper.ClaimMusicEvent);
    }

    public void OnAdsDone() => Claim(onStepPaid: null);

    /// <summary>In the run scene there is nothing behind the popup to return to, so it leads home.</summary>
    public void BtnCloseSub_Click()
    {
        Close();
        if (GameController.Instance is not null)
            UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
    }

    private static void Reward(EventPrize prize, Widget source)
    {
        if (Wallet.Of(prize.Currency) is { } wallet)
        {
            new Prize(prize.Currency, prize.Amount).FlyFrom(source);
            wallet.Add(prize.Amount);
        }
        else if (prize.Currency == Currency.SONG && EventSongConfig.Find(prize.SongPath) is not null
            && GSetting.EventSongUnlocking is { } song)
        {
            GSetting.NoteEventUnlockSong = prize.SongPath;
            if (PlayerData.Instance.HasEventSong(song.Path))
                return;
            PlayerData.Instance.UnlockEventSong(song.Name, song.Path);
            UISupport.Instance.ShowPopup(UISupport.POPUP_UNLOCK_EVENT_SONG, 0);
        }
    }

    private void Claim(Action<int>? onStepPaid)
    {
        if (!CanClaim)
            return;
        for (int step = LastEarn; step < currEarn; step++)
        {
            foreach (EventPrize prize in data.Steps[step].Prizes)
                Reward(prize, steps[step]);
            steps[step].Show(data.Steps[step].Count, isClaimed: true);
            onStepPaid?.Invoke(step + 1);
        }
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, currEarn);
        btnClaim.Style = Theme.Muted;
        if (currEarn == NoteEventConfig.StepCount)
            GSetting.isEventNote = false;
        if (HomeController.Instance is not { } home)
            return;
        SongItemData.LoadData();
        home.LoadSong(true);
        home.LoadChallenge();
    }

    /// <summary>Each entry of the song names it in turn: with its author, or else alone.</summary>
    private void ShowSong(IEnumerable<EventSongConfig> entries)
    {
        (lbSongName.Text, lbSongName1.Text, lbSongAuthor.Text) = ("", "", "");
        foreach (EventSongConfig song in entries)
        {
            if (song.Author.Length == 0)
                lbSongName1.Text = song.Name;
            else
                (lbSongName.Text, lbSongAuthor.Text) = (song.Name, song.Author);
        }
    }

    private IEnumerator RunAnimation(float earnPercent)
    {
        yield return Wait.Seconds(moveTime);
        yield return fillAnimation(0, earnPercent, FillTime);
    }

    private IEnumerator fillAnimation(float start, float end, float timer) => Tween.Over(timer, t =>
    {
        sprFill.FillAmount = Maths.Lerp(start, end, t);
        steps.Where((step, index) => !step.Pin.Active && sprFill.FillAmount >= NoteEventConfig.StepFills[index])
            .FirstOrDefault()?.Pin.Active = true;
    });
}
