/*
 * Checks the file browser in the settings, the import of a music and notes pair over the first
 * song, and the deletion of a song. Each test works in a storage root inside the game's own
 * folder, where Put creates files that contain their own names. Pick opens the browser and taps
 * its way to a file, then Import confirms and waits for the popup to close. FirstSongFiles shows
 * whether the first song's pair was replaced or kept, since the constructor gives it known old
 * contents.
 */
namespace Tonelane.Tests;

public sealed class ImportTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly string root;

    public ImportTests()
    {
        root = Directory.CreateDirectory(game.FileIn("users/me")).FullName;
        game.Machine.StorageRoots = [root];
        game.Setting("isRelease", false).WithSave(player => player.SetCurrentFolderPath("")).AtHome();
        // Known contents, so a test can tell an untouched pair from a replaced or half replaced
        // one.
        File.WriteAllText(FirstSongFile(".mp3"), "old music");
        File.WriteAllText(FirstSongFile(".bin"), "old notes");
    }

    private static IEnumerable<string> Rows => GSetting.AllFileObject.Select(row => row.Get<Label>("1.lb").Text);

    private static (string, string) FirstSongFiles =>
        (File.ReadAllText(FirstSongFile(".mp3")), File.ReadAllText(FirstSongFile(".bin")));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBrowserListsFoldersThenMusicAndRemembersWhereItWas()
    {
        // The last two names have 20 and 21 characters: the first is shown whole, the second is
        // cut to 20 and gets three dots. The .bin and .txt files are not listed.
        Put("z #1 100%/deep.mp3", "a.MP3", "a.bin", "notes.txt", "exactly twenty c.mp3", "one more than 20x.mp3");
        OpenBrowser();
        Assert.Equal(["z #1 100%", "a.MP3", "exactly twenty c.mp3", "one more than 20x.mp..."], Rows);

        // Row 0 is the folder here. Once inside, row 0 is the way up, so the same tap further down
        // leads back.
        game.Tap("FileSelector/0");
        game.AtHome();
        OpenBrowser();
        Assert.Equal(["...", "deep.mp3"], Rows);

        game.Tap("FileSelector/0");
        Assert.Equal("z #1 100%", Rows.First());
    }

    [Fact]
    public void SeveralRootsAreListedAndAVanishedFolderLeavesAWayBack()
    {
        Put("gone/a.mp3");
        // The second root doesn't exist and is skipped, but the others keep their numbers, hence
        // Storage 0 and Storage 2.
        game.Machine.StorageRoots = [root, game.FileIn("unplugged"), game.Folder];
        OpenBrowser();
        Assert.Equal(["Storage 0", "Storage 2"], Rows);

        game.Tap("FileSelector/0");
        // Deleted while its row is still on screen, so the tap meets a folder that has vanished.
        Directory.Delete(Path.Combine(root, "gone"), recursive: true);
        game.Tap("FileSelector/1");
        Assert.Equal(NoticeMessageId.FAILED_LOAD_FOLDER, NoticeMessage.instance?.messageId);
        game.Tap("BtnOk");

        // Two steps up lead back to the list of roots.
        game.Tap("FileSelector/0");
        game.Tap("FileSelector/0");
        Assert.Equal(["Storage 0", "Storage 2"], Rows);
    }

    [Fact]
    public void ARootThatHoldsTheFirstRootCanBeEntered()
    {
        // The second root is the parent of the first, so one path begins with the other. Entering
        // it must show its contents, not the list of roots.
        game.Machine.StorageRoots = [root, game.FileIn("users")];
        OpenBrowser();

        game.Tap("FileSelector/1");

        Assert.Equal(["...", "me"], Rows);
    }

    [Theory]
    [InlineData("tune.mp3", "tune.bin")]
    [InlineData("tune.MP3", "tune.bin")]
    [InlineData("my.mp3s/a b#c.mp3", "my.mp3s/a b#c.bin")]
    public void AnImportReplacesTheFirstSongsFilesAndLeadsHome(string music, string notes)
    {
        Put(music, notes);
        Pick(music);

        Import();
        Assert.Equal("IMPORT FILE DONE!", SongSteps.Notice);
        // Each file holds its own name, so this proves that both were copied and neither was
        // swapped. The third case has .mp3 in its folder's name, which must stay as it is when the
        // notes file is looked up.
        Assert.Equal((music, notes), FirstSongFiles);

        game.Tap("BtnOk");
        game.Wait(1);
        Assert.False(FileSelector.Instance!.window.Active);
        Assert.Same(HomeController.Instance!.homeTrans, HomeController.Instance.currentCenter);
    }

    [Theory]
    [InlineData("tune.mp3", "MISSING MP3 FILE!")]
    [InlineData("tune.bin", "MISSING BIN FILE!")]
    public void AMissingFileChangesNothing(string missing, string notice)
    {
        Put("tune.mp3", "tune.bin");
        Pick("tune.mp3");
        // Deleted after the pick, because the browser could not offer a missing music file.
        File.Delete(Path.Combine(root, missing));

        Import();

        Assert.Equal(notice, SongSteps.Notice);
        Assert.Equal(("old music", "old notes"), FirstSongFiles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileThatCannotBeReadOrWrittenLeavesTheOldPair(bool isReadable)
    {
        Put("tune.mp3", "tune.bin");
        Pick("tune.mp3");
        // Blocks either the temporary file beside the first song's notes, so writing fails, or the
        // source notes, so reading fails. The lock is held until the method ends, past the checks.
        string blocked = isReadable ? FirstSongFile(".bin.tmp") : Path.Combine(root, "tune.bin");
        using FileStream locked = File.Open(blocked, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        Import();

        Assert.Equal(NoticeMessageId.FAILED_LOAD_FOLDER, NoticeMessage.instance?.messageId);
        Assert.Equal(("old music", "old notes"), FirstSongFiles);
    }

    [Fact]
    public void ImportDoneAddsThePickedFileAsASongOfItsOwn()
    {
        Put("tune.MP3", "tune.bin");
        Pick("tune.MP3");
        game.Tap("4.BtnImport");
        ImportMusic import = ImportMusic.instance!;

        import.ImportDone();

        // The new song refers to the picked file where it lies, and its level is the highest one
        // below 1000. Levels from 1000 up are left out of that count.
        Song added = Assert.Single(GSetting.ListSong, song => song.Level == import.newLevel);
        Assert.Equal(("tune", 1, Path.Combine(root, "tune.MP3")), (added.Name, added.Version, added.Path));
        Assert.True(GSetting.ListSong.Max(song => song.Level < 1000 ? song.Level : 0) == added.Level);
        Assert.Contains(added.Path, File.ReadAllText(game.FileIn("songconfig.csv")));
        Assert.False(import.btnClose!.Active);
    }

    [Fact]
    public void DeletingASongRemovesItsEntryAndOnlyItsOwnFiles()
    {
        // The assignment inside the index selects the third song for the popup and reads its path
        // in one step.
        string doomed = GSetting.ListSong[GSetting.SelectedId = 2].Path;
        string[] files = [SongFiles.Local(doomed, ".mp3"), SongFiles.Local(doomed, ".bin")];
        // The files are created first, since otherwise their absence at the end would prove
        // nothing.
        Array.ForEach(files, file => File.WriteAllText(file, ""));
        UISupport.Instance.ShowPopup(UISupport.POPUP_DELETE_SONG, 0);

        game.Tap("4.BtnDelete");

        Assert.DoesNotContain(doomed, SongSteps.Catalogue);
        Assert.DoesNotContain(doomed, File.ReadAllText(game.FileIn("songconfig.csv")));
        Assert.DoesNotContain(files, File.Exists);
        Assert.Equal(("old music", "old notes"), FirstSongFiles);
    }

    private static string FirstSongFile(string extension) => SongFiles.Local(GSetting.FirstSong, extension);

    /// <summary>Each file holds its own name.</summary>
    private void Put(params string[] names)
    {
        foreach (string name in names)
        {
            string path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, name);
        }
    }

    private void OpenBrowser()
    {
        game.Tap("BtnSettings");
        game.Wait(1);
        game.Tap("SettingManager/BtnSelect");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Taps one row for each part of the path. Rows are found by the full name in itemInfor,
    /// because labels may be shortened, and Single fails if the name is missing or listed twice.
    /// </summary>
    private void Pick(string path)
    {
        OpenBrowser();
        foreach (string name in path.Split('/'))
            game.Tap("FileSelector/" + GSetting.AllFileObject.Single(row => row.itemInfor.Name == name).Name);
    }

    /// <summary>
    /// The import is over when the popup's instance is gone, so notices and files are checked only
    /// after that.
    /// </summary>
    private void Import()
    {
        game.Tap("4.BtnImport");
        game.Until(() => ImportMusic.instance is null);
    }
}
