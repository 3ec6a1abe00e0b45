using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.StorageServices;

namespace Throngway.SaveGameTests;

/// <summary>How the merged back-ends change their container while others read it.</summary>
public sealed class MergedContainerTests : StorageTest
{
    // Without the container's lock, a load on another thread read the dictionary while a pass was changing it.
    [Fact]
    public void ALoadOnAnotherThreadWaitsForThePassThatChangesTheContainerAndAnIdlePassWritesNothing()
    {
        var storage = new ProbedContainer();
        var database = new Database("c", storage);
        database.OpenDatabase();
        database["a"].IntValue = 1;
        files.TakeOperations();

        storage.Probing = true;
        database.SaveAllChangesImmediately();
        storage.Probe!.Join();
        Assert.Equal("waited", storage.ProbeSaw);
        Assert.Contains("\"a\"", storage.ProbeRead?.ToString());

        files.TakeOperations();
        database.SaveAllChangesImmediately();
        Assert.DoesNotContain(files.TakeOperations(), operation => operation.Contains("db.dat", StringComparison.Ordinal));
        database.CloseDatabase();
    }

    /// <summary>Entries in the clear. While the first entry of a pass is folded in, a load starts on a thread of its own.</summary>
    private sealed class ProbedContainer() : MergedStorageService("SaveGame/Probed/db.{0}")
    {
        public bool Probing { get; set; }

        public Thread? Probe { get; private set; }

        public string? ProbeSaw { get; private set; }

        public SGJsonObject? ProbeRead { get; private set; }

        protected override WriterPace Pace => new(20, Quiet: 20, LongestWait: 100);

        protected override string EncodeEntry(string recordText, byte[] key)
        {
            if (!Probing || Probe != null) return recordText;
            Probe = new Thread(() => ProbeRead = LoadDatabaseDataJson());
            Probe.Start();
            // Either the load is done, or it is held up; no clock decides.
            SpinWait.SpinUntil(() => !Probe.IsAlive || Probe.ThreadState.HasFlag(ThreadState.WaitSleepJoin), TimeSpan.FromSeconds(30));
            ProbeSaw = Probe.IsAlive ? "waited" : "read during the pass";
            return recordText;
        }

        protected override string DecodeEntry(string entry, byte[] key) => entry;

        protected override string ToFileText(Dictionary<string, string> entries, byte[] key) => ToJsonText(entries);

        protected override Dictionary<string, string> FromFileText(string text, byte[] key) => text.Length > 0 ? FromJsonText(text) : [];
    }
}
