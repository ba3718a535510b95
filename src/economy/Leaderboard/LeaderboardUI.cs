namespace Tonelane.Economy;

public enum LeaderboardType { GLOBAL, FRIEND }

/// <summary>The scores of the player and their friends on one song, or on all. The global board has no source.</summary>
public sealed partial class LeaderboardUI : SettingUI
{
    /// <summary>The last global rank that is told apart.</summary>
    public const int maximumRankLoaded = 999;

    private const float Pitch = LeaderboardObject.Height + 20;
    private const float AvatarInterval = 0.1f;
    private const int PooledRows = 10;

    public List<UserEntry>? globalList;
    public List<UserEntry> friendList = [];

    /// <summary>The catalogue song of a song's board; null on the overall board.</summary>
    public Song? selectedSong;

    /// <summary>What the player's own score follows on its line.</summary>
    public string txtScore = "Score : ";

    private readonly Template<LeaderboardObject> itemPrefab = new(() => new LeaderboardObject());
    private readonly List<LeaderboardObject> allItems = [];
    private string selectedBoardId = "";

    public static LeaderboardUI? Instance => Sole<LeaderboardUI>.Current;

    /// <param name="boardId"><see cref="UserEntry.TotalBoard"/>, or a song's path without its extension.</param>
    public void Init(string boardId)
    {
        selectedBoardId = boardId;
        selectedSong = boardId == UserEntry.TotalBoard ? null : SongItemData.GetSongByPath(boardId + ".mp3");
        ShowTabs(LeaderboardType.FRIEND);
        LoadBoardById(CoreUser.instance.IsSignedIn ? LeaderboardType.FRIEND : LeaderboardType.GLOBAL);
        ShowLoading(false);
        UISupport.Instance.header.Active = false;
        ShowUI();
    }

    public void BtnGlobal_Click() => ChooseTab(LeaderboardType.GLOBAL);

    public void BtnFriend_Click() => ChooseTab(LeaderboardType.FRIEND);

    public void BtnCloseSub_Click()
    {
        ClearRows();
        UISupport.Instance.header.Active = true;
        globalList = null;
        objLoading.Active = false;
        BtnClose_Click();
    }

    public void LoadBoardById(LeaderboardType type)
    {
        ShowOwnScore();
        if (type == LeaderboardType.FRIEND)
        {
            LoadContent(friendList = CoreUser.instance.GetFriendList(selectedBoardId));
        }
        else if (globalList is not null)
        {
            UpdateEntries();
        }
        else
        {
            globalList = [];
            ShowLoading(true);
        }
    }

    /// <summary>Lays out the global ranking once a source has filled it; the rows on screen stay until then.</summary>
    public void UpdateEntries()
    {
        if (globalList is { Count: > 0 } entries)
            LoadContent(entries);
    }

    public void LoadContent(List<UserEntry> entries)
    {
        float scale = GSetting.WidthRatio;
        float height = Math.Max(list.Viewport.Size.Y, Pitch * scale * entries.Count);
        list.ContentHeight = height;
        list.ScrollTo(0);
        ClearRows();
        foreach ((int index, UserEntry entry) in entries.OrderBy(entry => entry.ranks.GetValueOrDefault(selectedBoardId)).Index())
        {
            LeaderboardObject row = itemPrefab.Spawn(list.Content);
            row.At(0, (height - LeaderboardObject.Height * scale) / 2 - Pitch * scale * index).SetScale(scale);
            row.itemInfor = entry;
            row.Init(index, selectedBoardId);
            allItems.Add(row);
        }
        ShowLoading(false);
    }

    /// <summary>Rows fetch their pictures one after another.</summary>
    public void LoadAvatar(Avatar image, string url, int id) => Run(_LoadAvatar(image, url, id));

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        foreach (string line in (string[])["Line1", "Line2"])
            aniFade?.Exclude(window.Get<Image>("YourScore/" + line));
        itemPrefab.CreatePool(PooledRows);
        btnGlobal.Clicked += BtnGlobal_Click;
        btnFriend.Clicked += BtnFriend_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
    }

    private static IEnumerator _LoadAvatar(Avatar image, string url, int id)
    {
        yield return Wait.Seconds(id * AvatarInterval);
        yield return image.Load(url);
    }

    private void ChooseTab(LeaderboardType type)
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        ShowTabs(type);
        LoadBoardById(type);
    }

    private void ShowOwnScore()
    {
        int score;
        if (selectedBoardId == UserEntry.TotalBoard)
        {
            lbTitle.ChangeKey("LEADERBOARD");
            score = CoreUser.instance.user?.scores.TryGetValue(UserEntry.TotalBoard, out int total) == true
                ? total
                : PlayerData.Instance.ListSongScore.Sum(result => Math.Max(0, result.BestScore));
        }
        else
        {
            lbTitle.ShowLiteral(selectedSong?.Name ?? selectedBoardId);
            score = Math.Max(0, PlayerData.Instance.GetSongBestScore(selectedBoardId + ".mp3"));
        }
        lbMyScore.Text = txtScore + score;
    }

    private void ShowLoading(bool isLoading)
    {
        objLoading.Active = isLoading;
        objEmpty.Active = !isLoading && allItems.Count == 0;
    }

    // A picture that is still on its way must not land on a row that has since been given to another player.
    private void ClearRows()
    {
        StopRoutines();
        allItems.RecycleAll();
    }
}
