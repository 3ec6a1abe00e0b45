using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.StorageServices;

namespace Throngway.SaveGameTests;

/// <summary>What a pass takes from the change marks when the database's own record cannot be built.</summary>
public sealed class SnapshotTests : StorageTest
{
    // Node records that went ahead of a database record that does not count them yet would name ids above its sequence.
    [Fact]
    public void APassWhoseDatabaseRecordCannotBeBuiltKeepsTheNodesMarksToo()
    {
        var storage = new RecordingStorage();
        // Opened without being loaded, so that building its record asks the storage, which can be made to fail.
        var database = new Database("c", storage);
        storage.OpenService(database);
        var other = new Database("o", new RecordingStorage());
        other.OpenDatabase();
        SGNode node = other["top"];
        node["x"].IntValue = 1;
        storage.SetDatabaseChanged();
        storage.SetNodeChanged(node);

        storage.Refuses = true;
        storage.SaveAllChangesToStorage();
        Assert.Empty(storage.Batches);
        Assert.True(storage.HasChangesNeedWriteToStorage());
        Assert.Contains(game.TakeErrors(), error => error.Contains("no record", StringComparison.Ordinal));

        storage.Refuses = false;
        storage.SaveAllChangesToStorage();
        RecordBatch batch = Assert.Single(storage.Batches);
        Assert.NotNull(batch.DatabaseRecord);
        Assert.Equal([node.NodeId], batch.NodeRecords.Keys);
        Assert.False(storage.HasChangesNeedWriteToStorage());
        Assert.All(game.TakeErrors(), error => Assert.Contains("Chưa initialized", error, StringComparison.Ordinal));
    }

    /// <summary>Keeps the batches it is handed; its database record cannot be read while it refuses.</summary>
    private sealed class RecordingStorage : BackgroundStorageService
    {
        public bool Refuses { get; set; }

        public List<RecordBatch> Batches { get; } = [];

        protected override WriterPace Pace => new(20, Quiet: 20, LongestWait: 100);

        public override SGJsonObject? LoadDatabaseDataJson() => Refuses ? throw new InvalidDataException("no record") : [];

        public override SGJsonObject? LoadNodeDataJson(long nodeId) => null;

        public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId) => null;

        protected override void OpenStorage(string databaseId)
        {
        }

        protected override void WriteRecords(RecordBatch batch) => Batches.Add(new RecordBatch
        {
            DatabaseRecord = batch.DatabaseRecord,
            NodeRecords = new(batch.NodeRecords),
        });
    }
}
