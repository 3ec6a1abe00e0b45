/*
 * Checks the contract between the split storage base class and the hooks that a back-end
 * overrides. RecordingHooks stores nothing: each save hook adds a line to Calls with the ids it
 * was given and whether the matching lock was held, so one list comparison covers order, grouping
 * and locking. The opening hook can be made to throw, which shows the state in which a failed
 * opening leaves the back-end.
 */
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.StorageServices;

namespace Throngway.SaveGameTests;

/// <summary>How storage on the split hooks is handed the records of a pass.</summary>
public sealed class SplitHookTests : StorageTest
{
    [Fact]
    public void APassHandsOverNewNodesThenTheDatabaseThenTheOtherNodesAndDeletionsInOneCallEachUnderTheirLocks()
    {
        var hooks = new RecordingHooks();
        var database = new Database("c", hooks);
        database.OpenDatabase();
        database["a"]["x"].IntValue = 1;
        database["b"]["y"].IntValue = 2;
        database.SaveAllChangesImmediately();
        // The ids are read while "b" still exists, as the second pass deletes it.
        long a = database["a"].NodeId, b = database["b"].NodeId;

        database["a"]["x"].IntValue = 3;
        database.DeleteChild("b");
        database.SaveAllChangesImmediately();
        // The first pass stores both new nodes before the database record that names them. In the
        // second, the database record stops naming "b" before the record of "b" is deleted.
        Assert.Equal([$"nodes {b},{a} deleting none, locked", "db, locked", "db, locked", $"nodes {a} deleting {b}, locked"], hooks.Calls);
    }

    [Fact]
    public void StorageOpensWithItsBackEndOpenedAndABackEndWhoseStorageFailedToOpenIsClosed()
    {
        // Stays null if the hook never runs, which fails the assertion below just as false does.
        bool? isOpenedWhileOpening = null;
        var hooks = new RecordingHooks();
        hooks.Opening = () =>
        {
            isOpenedWhileOpening = hooks.IsOpen;
            throw new IOException("no storage");
        };
        // The hook's exception does not leave OpenDatabase; it arrives as the one logged error.
        new Database("c", hooks).OpenDatabase();

        Assert.True(isOpenedWhileOpening);
        Assert.False(hooks.IsOpen);
        Assert.Contains("no storage", Assert.Single(game.TakeErrors()));
    }

    /// <summary>Keeps nothing; notes each store, and whether the lock that guards its kind of record is held.</summary>
    private sealed class RecordingHooks : StorageService_MultiThread_Split
    {
        public List<string> Calls { get; } = [];

        public Action? Opening { get; set; }

        public bool IsOpen => IsOpened;

        protected override void ExecuteOpenService() => Opening?.Invoke();

        protected override void ExecuteCloseService()
        {
        }

        protected override SGJsonObject? ExecuteLoadDatabaseDataJson() => null;

        protected override SGJsonObject? ExecuteLoadNodeDataJson(long nodeId) => null;

        protected override void ExecuteSaveDatabaseToStorage(SGJsonObject jsonDb) => Calls.Add("db" + Held(lockObj_SaveDatabaseToStorage));

        protected override void ExecuteSaveNodesToStorage(Dictionary<long, SGJson>? dictJsonNode, List<long>? listNodeIdDelete) =>
            Calls.Add($"nodes {Ids(dictJsonNode?.Keys)} deleting {Ids(listNodeIdDelete)}{Held(lockObj_SaveNodeToStorage)}");

        /// <summary>
        /// A missing collection reads "none" and an empty one reads as no text, so the expected
        /// calls tell the two apart.
        /// </summary>
        private static string Ids(IEnumerable<long>? ids) => ids is null ? "none" : string.Join(',', ids);

        /// <summary>
        /// The lock answers for the calling thread only, so a lock held by another thread is noted
        /// as unlocked.
        /// </summary>
        private static string Held(Lock lockObj) => lockObj.IsHeldByCurrentThread ? ", locked" : ", unlocked";
    }
}
