/*
 * Asks for confirmation and then removes one song from GSetting.ListSong, saves the catalogue and
 * reloads the home list. Init has to run first: it copies the selected song's path and name, wires
 * the button and shows the popup. The click handler looks the song up again by that stored path,
 * so a later change of selection does not alter what is deleted.
 */
namespace Tonelane.Songs;

/// <summary>Asks before it removes the selected song from the catalogue, together with its files.</summary>
public sealed class DeleteSong : PopupUI
{
    private const int NameLength = 50;

    private readonly Label songName;
    private readonly Button btnDeleteSong;

    // By path, because the catalogue may be replaced by a downloaded one while the question is open.
    private string songPath = "";

    public DeleteSong() => Add(Widgets.Dialog(
        "DELETE_SONG",
        880,
        900,
        Widgets.Glow("Glow", Theme.Pink.WithAlpha(0.4f), 480).At(0, 150),
        Widgets.Icon("Art", "icon_earn_song", 260).At(0, 150),
        songName = Widgets.Value("3.Name", Theme.HeadingSize, 760, 130).At(0, -60),
        Widgets.Text("Message", "DELETE_SONG_TEXT", 38, 760, 100).Tinted(Theme.SoftText).At(0, -175),
        btnDeleteSong = Widgets.Button("4.BtnDelete", "DELETE", Theme.Accent, "glyph_trash").At(0, -320)));

    public static DeleteSong? instance => Sole<DeleteSong>.Current;

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        songPath = GSetting.SelectedSong?.Path ?? "";
        songName.Text = Ultilities.Shorten(GSetting.SelectedSong?.Name ?? "", NameLength);
        btnDeleteSong.Clicked += BtnDeleteSong_Click;
        ShowPopup();
    }

    public void BtnDeleteSong_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        // A path that is no longer in the catalogue gives a negative index, so nothing is removed
        // and the popup just closes.
        if (SongItemData.GetIndexByPath(songPath) is >= 0 and int index)
        {
            // The files go before the entry, because LocalPath works from the index, and after
            // RemoveAt that index would belong to the next song. Each deletion has its own guard,
            // so a failure on one file does not keep the other.
            foreach (string extension in (string[])[SongFiles.mp3Ext, SongFiles.binExt])
                Guard.Try(() => File.Delete(FileDownloader.LocalPath(index, extension)));
            GSetting.ListSong.RemoveAt(index);
            SongItemData.SaveData();
            HomeController.Instance?.LoadSong(isFirst: true);
        }
        Close();
    }
}
