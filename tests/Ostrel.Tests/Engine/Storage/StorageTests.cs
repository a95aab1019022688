/*
 * Tests that preferences survive failed writes, damaged files and restarts, and covers the folder
 * lock and the size-capped log. Save changes values in memory and steps the host once, which is
 * when they are written to disk. Restart closes and reopens the application, running whileClosed
 * in between, so State afterwards shows what was loaded from the file. FailingDisk replaces the
 * real disk and breaks a write at a chosen step.
 */
namespace Ostrel.Tests;

public sealed class StorageTests
{
    private static (int Coins, int Guns) State => (Preferences.GetInt("coins"), Preferences.GetInt("guns"));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DyingAtAnyStepOfAWriteLeavesTheOldStateOrTheNew(int stepsThatSucceed)
    {
        var disk = new FailingDisk();
        using var host = new TestHost(options => options.Provide<Disk>(disk));
        Save(host, coins: 5, guns: 0);
        // A second save gives the store an older copy, so the failing write starts from the usual
        // state of the folder.
        Save(host, coins: 100, guns: 0);

        disk.StepsLeft = stepsThatSucceed;
        Save(host, coins: 40, guns: 1);
        // The disk is mended only once the application has closed, so a last attempt on quitting
        // fails too and cannot hide the loss.
        host.Restart(whileClosed: disk.Mend);

        Assert.Equal(disk.HasFailed ? (100, 0) : (40, 1), State);
        // A complete write takes three disk steps: allowances of 0, 1 and 2 fail, and 3 is just
        // enough.
        Assert.Equal(stepsThatSucceed < 3, disk.HasFailed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFailedWriteIsLoggedOnceAndTriedAgain(int stepsThatSucceed)
    {
        var disk = new FailingDisk();
        using var host = new TestHost(options => options.Provide<Disk>(disk));
        Save(host, coins: 100, guns: 0);
        disk.StepsLeft = stepsThatSucceed;
        Save(host, coins: 40, guns: 1);
        // Long enough for several retries against the broken disk, which together may log one
        // error.
        host.Run(3 * PreferenceStore.RetrySeconds);

        disk.Mend();
        host.Run(PreferenceStore.RetrySeconds + 0.1f);

        Assert.Single(host.Errors);
        // Read straight from the file, since Preferences would return 40 from memory even if
        // nothing had been written.
        Assert.Equal("40", new PreferenceFile(host.DataPath, disk).Read()["coins"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"4")]
    [InlineData("null")]
    [InlineData("{\"coins\": null}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        using var host = new TestHost();
        string path = Path.Combine(host.DataPath, PreferenceFile.FileName);
        Save(host, coins: 100, guns: 0);
        Save(host, coins: 40, guns: 1);

        foreach (int time in new[] { 1, 2 })
        {
            host.Restart(whileClosed: () => File.WriteAllText(path, damage));
            // The 40 went with the damaged file, so the copy from the save before it, 100, is
            // loaded.
            Assert.Equal((100, 0), State);
            Assert.Equal(damage, File.ReadAllText($"{path}.damaged-{time}"));
            // Saving again makes 100 the older copy once more for the second round, whose damaged
            // file must get its own number and not replace the first.
            Save(host, coins: 40, guns: 1);
        }

        Assert.Contains(host.Warnings, line => line.Contains("last good copy"));
    }

    [Fact]
    public void QuittingSavesWhatNoFrameHas()
    {
        using var host = new TestHost();
        // No step follows, so quitting has to do the write. Quotes, a line break and a non-ASCII
        // character check the escaping.
        Preferences.SetString("name", "\"塔\"\n");

        host.Restart();

        Assert.Equal("\"塔\"\n", Preferences.GetString("name"));
    }

    [Fact]
    public void AUserFolderAdmitsOneGameAtATime()
    {
        using var host = new TestHost();
        Assert.True(UserFolder.TryLock(host.DataPath, out IDisposable? first, out _));

        Assert.False(UserFolder.TryLock(host.DataPath, out _, out string problem));
        Assert.Contains("already running", problem);

        first.Dispose();
        Assert.True(UserFolder.TryLock(host.DataPath, out IDisposable? second, out _));
        second.Dispose();
    }

    [Fact]
    public void ACappedFileKeepsTheNewestLinesWithinItsSize()
    {
        using var host = new TestHost();
        string path = Path.Combine(host.DataPath, "capped.log");
        var file = new CappedFile(path, maxBytes: 100);

        // A single entry larger than the cap is cut to fit, leaving exactly 100 bytes.
        file.Append(new string('x', 500));
        Assert.Equal(100, new FileInfo(path).Length);
        for (int i = 0; i < 100; i++)
        {
            file.Append($"line {i}");
        }

        Assert.Equal("line 99", File.ReadLines(path).Last());
        // The sum covers each file in the folder, so older lines may be kept beside the current
        // file up to twice the cap.
        Assert.InRange(Directory.GetFiles(host.DataPath).Sum(name => new FileInfo(name).Length), 100, 200);
    }

    private static void Save(TestHost host, int coins, int guns)
    {
        Preferences.SetInt("coins", coins);
        Preferences.SetInt("guns", guns);
        host.Step();
    }

    /// <summary>Does a number of steps and then none. The write that it fails in is left half done.</summary>
    private sealed class FailingDisk : Disk
    {
        public int StepsLeft { get; set; } = int.MaxValue;

        public bool HasFailed { get; private set; }

        public void Mend() => StepsLeft = int.MaxValue;

        public override void WriteAndSync(string path, ReadOnlySpan<byte> content)
        {
            // With no steps left, half of the content reaches the disk before TakeStep throws, as
            // in a crash during a write.
            base.WriteAndSync(path, StepsLeft > 0 ? content : content[..(content.Length / 2)]);
            TakeStep();
        }

        public override void Move(string from, string to)
        {
            // Counted before the move, so a failed move leaves both paths untouched.
            TakeStep();
            base.Move(from, to);
        }

        private void TakeStep()
        {
            // The count drops below zero and stays there, so once the disk fails it keeps failing
            // until Mend.
            if (StepsLeft-- <= 0)
            {
                HasFailed = true;
                throw new IOException("The disk is full.");
            }
        }
    }
}
