/*
 * Puts the save store through damaged files, failed writes, blocked paths, batches and deletion,
 * on a real folder of its own. Open makes a new store over that folder, so a value read through a
 * second Open has been to disk and back. A successful save leaves the previous one as the .bak
 * file, and many tests therefore save twice before doing harm.
 */
using CornerCup.Engine.Storage;

namespace CornerCup.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"Day\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Day\": 3, \"Day\": 4}")]
    public void ADamagedSaveIsKeptAsideAndTheBackupIsLoaded(string damage)
    {
        Open().Set("Day", 1);
        // The second save moves Day 1 into the backup, so reading 1 below can only mean that the
        // backup was used.
        Open().Set("Day", 2);
        File.WriteAllText(SavePath, damage);

        var store = Open();
        Assert.Equal(1, store.Get("Day", 0));
        store.Set("Day", 5);
        Assert.Equal(5, Open().Get("Day", 0));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithNothingUsableTheGameStartsAfreshAndSaysSo()
    {
        using var run = GameRun.Empty();
        File.WriteAllText(SavePath, "?");
        // The name for the first damaged file is already taken; the older copy must not be
        // overwritten.
        File.WriteAllText(SavePath + ".damaged-1", "older damage");

        Assert.False(Open().Has("Day"));
        Assert.Contains(run.LogLines, line => line.Contains("starting afresh"));
        Assert.Equal("older damage", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void AValueOfTheWrongTypeFallsBackAlone()
    {
        // The text is valid JSON, so the file counts as usable and faults are handled by key. 1e99
        // does not fit an int, 7 is no list and null is no name, yet Money still reads as 12.5.
        File.WriteAllText(SavePath, """{"Day": "three", "Level": 1e99, "Spots": 7, "Name": null, "Money": 12.5}""");
        var store = Open();

        Assert.Equal(
            (1, 1, "Café", 12.5f),
            (store.Get("Day", 1), store.Get("Level", 1), store.Get("Name", "Café"), store.Get("Money", 0f)));
        Assert.Empty(store.Get("Spots", new List<int>()));
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesNothingHalfWrittenAndCanBeTriedAgain()
    {
        var store = Open();
        store.Set("Day", 1);
        store.Set("Day", 2);
        // At this point the save holds 2 and the backup 1, and a failed write must alter neither.
        var before = (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak"));
        FillTheDisk();

        Assert.False(store.Set("Day", 3));
        Assert.True(store.IsBehind);
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(before, (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")));

        // The store kept the 3 in memory. The retry can succeed because the failed write removed
        // the .tmp link that led to the full device.
        Assert.True(store.TryWriteAgain());
        Assert.False(store.IsBehind);
        Assert.Equal(3, Open().Get("Day", 0));
    }

    [Theory]
    [InlineData("save.json", SaveRecovery.FromBackup)]
    [InlineData("save.json.bak", SaveRecovery.None)]
    [InlineData("save.json.tmp", SaveRecovery.None)]
    public void AFolderInTheWayIsSetAsideAndSavingWorksAgain(string name, SaveRecovery recovery)
    {
        Open().Set("Day", 1);
        Open().Set("Day", 2);
        var place = Path.Combine(folder, name);
        // A folder cannot be created where a file of that name exists. The folder gets content
        // below, so the last assertion can show that it was moved aside whole.
        if (File.Exists(place))
            File.Delete(place);
        Directory.CreateDirectory(Path.Combine(place, "inside"));

        var store = Open();
        Assert.Equal(recovery, store.TakeRecovery());
        // Taking the recovery clears it, so it is reported once.
        Assert.Equal(SaveRecovery.None, store.TakeRecovery());
        Assert.True(store.Set("Day", 5));
        // Two saves are made because the second also has to replace the backup, which puts all
        // three paths to use.
        Assert.True(store.Set("Day", 6));

        Assert.Equal(6, Open().Get("Day", 0));
        Assert.True(Directory.Exists(Path.Combine(place + ".damaged-1", "inside")));
    }

    [Fact]
    public void FoldersInPlaceOfBothFilesLoseTheSaveAndSaySo()
    {
        Directory.CreateDirectory(SavePath);
        Directory.CreateDirectory(SavePath + ".bak");

        var store = Open();
        Assert.Equal(SaveRecovery.Lost, store.Recovery);
        Assert.True(store.Set("Day", 1));
        Assert.Equal(1, Open().Get("Day", 0));
    }

    [Fact]
    public void ABatchIsWrittenWholeOrNotAtAll()
    {
        var store = Open();
        store.Batch(() =>
        {
            store.Set("Day", 1);
            Assert.False(File.Exists(SavePath));
        });
        // The exception passes through Batch to the caller, and the store goes back to Day 1.
        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.Set("Day", 2);
            throw new InvalidOperationException();
        }));
        // This save writes the whole store, so a leftover 2 in memory would reach the disk here.
        store.Set("Other", true);

        Assert.Equal(1, Open().Get("Day", 0));
    }

    [Fact]
    public void DeletingTakesTheBackupToo()
    {
        var store = Open();
        store.Set("Day", 1);
        // Without a second save there would be no backup to delete.
        store.Set("Day", 2);
        store.DeleteFile();

        Assert.False(Open().Has("Day"));
        Assert.Empty(Directory.GetFiles(folder));
    }

    private SaveStore Open() => new(new DiskSaveFile(folder));

    /// <summary>The next save is begun and then finds no room, however much room the machine has.</summary>
    private void FillTheDisk()
    {
        Assert.True(File.Exists("/dev/full"), "The test needs a device that is always full.");
        // Linux lets /dev/full be opened but fails writes to it for lack of space. The link stands
        // where the store writes its temporary file, so the failure comes before the real save is
        // touched.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
    }
}
