namespace Tonelane.Screens;

// The song list. Only the rows around the scroll position exist, so the size of the catalogue costs nothing.
public sealed partial class HomeController
{
    public const float songItemHeight = 275;

    private const float songItemDistance = 15;
    private const float RowPitch = songItemHeight + songItemDistance;
    private const float PlainHeadHeight = 380;
    private const float DiscHeadHeight = 680;
    private const int PooledRows = 6;
    private const int FirstRows = 7;

    // The window of rows that exist, around the row that the list has scrolled to.
    private const int RowsBefore = 2;
    private const int RowsAfter = 5;
    private const float WindowLag = 90;

    private readonly Template<SongObject> songPrefab = new(() => new SongObject());
    private readonly List<SongObject> allSongItem = [];
    private NoteEventConfig? eventCard;
    private bool isSendShowBanner;

    private static bool HasDiscLayout => RemoteCfg.GetBool(RemoteKey.ActiveHomeMusicCD);

    private static float HeadHeight => HasDiscLayout ? DiscHeadHeight : PlainHeadHeight;

    /// <summary>The note event's card takes the first row while it shows.</summary>
    private int CardRows => eventCard is null ? 0 : 1;

    private int RowCount => CardRows + GSetting.ListSong.Count;

    private int ScrolledRow => (int)((levelScroll.Offset - WindowLag) / RowPitch);

    /// <param name="isFirst">Also reloads the catalogue and returns to the top.</param>
    public void LoadSong(bool isFirst)
    {
        if (isFirst)
            SongItemData.LoadData();
        eventCard = NoteEventConfig.IsCollecting && !GSetting.IsUseContentTool ? NoteEventConfig.Read() : null;
        btnNoteEvent.Active = eventCard is not null;
        levelScroll.ContentHeight = MathF.Max(HeadHeight + RowPitch * RowCount, levelScroll.Viewport.Size.Y);
        if (isFirst)
            levelScroll.ScrollTo(0);

        BackupItem();
        if (ScrolledRow < RowsBefore)
            KeepRows(0, FirstRows - 1);
        else
            ScrollMoved(Vector2.Zero);
        ShowLastSong();
    }

    public void ScrollMoved(Vector2 delta) => KeepRows(ScrolledRow - RowsBefore, ScrolledRow + RowsAfter);

    /// <summary>Creates the row at a place in the list; null outside the list.</summary>
    public SongObject? LoadSongById(int id)
    {
        if (id < 0 || id >= RowCount)
            return null;
        SongObject row = songPrefab.Spawn(levelScroll.Content).Named($"song-{id}");
        row.FromTop(0, HeadHeight + songItemHeight / 2 + RowPitch * id);
        row.listId = id;
        if (id >= CardRows)
        {
            row.Show(GSetting.ListSong[id - CardRows], id - CardRows);
        }
        else
        {
            row.Show(eventCard!);
            if (!isSendShowBanner)
                AnalyticHelper.MusicEventShowBanner();
            isSendShowBanner = true;
        }
        allSongItem.Add(row);
        return row;
    }

    /// <summary>Returns every row to its pool; a failure on the way is logged, and the game goes on.</summary>
    public void BackupItem() => Guard.Try(allSongItem.RecycleAll);

    private void KeepRows(int first, int last)
    {
        foreach (SongObject row in allSongItem.FindAll(row => row.listId < first || row.listId > last))
        {
            allSongItem.Remove(row);
            row.Recycle();
        }
        for (int id = first; id <= last; id++)
        {
            if (!allSongItem.Exists(row => row.listId == id))
                LoadSongById(id);
        }
    }
}
