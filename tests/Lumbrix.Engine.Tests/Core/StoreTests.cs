/*
 * Checks the in-memory key-value store: a key keeps one typed value, and changes count as pending
 * until Commit.
 */
using Lumbrix.Engine.Storage;

namespace Lumbrix.Engine.Tests.Core;

public sealed class StoreTests
{
    [Fact]
    public void A_key_holds_one_kind_and_reads_of_another_kind_give_the_default()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("coins", 5);
        store.SetFloat("volume", 0.5f);
        store.SetString("name", "Pip");

        // A read of the wrong kind is not converted: it gives the caller's default, or zero when
        // none is passed.
        Assert.Equal((5, 0f, "x"), (store.GetInt("coins"), store.GetFloat("coins"), store.GetString("coins", "x")));
        Assert.Equal((-1, 0.5f), (store.GetInt("volume", -1), store.GetFloat("volume")));
        Assert.Equal(("Pip", 0), (store.GetString("name"), store.GetInt("name")));

        store.SetString("coins", "many");
        Assert.Equal((0, "many"), (store.GetInt("coins"), store.GetString("coins")));
        // Keys come out sorted; they were first set as coins, volume, name.
        Assert.Equal(["coins", "name", "volume"], store.Snapshot().Select(p => p.Key));
    }

    [Fact]
    public void Only_real_changes_are_pending_until_commit()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("a", 1);
        store.Commit();

        // Writing an equal value leaves nothing to commit.
        store.SetInt("a", 1);
        Assert.False(store.HasPendingChanges);
        store.DeleteKey("missing");
        Assert.False(store.HasPendingChanges);

        store.DeleteKey("a");
        Assert.True(store.HasPendingChanges);
        Assert.False(store.HasKey("a"));
        store.Commit();

        // Unlike DeleteKey on a missing key, this counts as a change even though the store is
        // already empty.
        store.DeleteAll();
        Assert.True(store.HasPendingChanges);
        Assert.Empty(store.Snapshot());
    }
}
