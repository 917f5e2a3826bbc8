/*
 * Checks how entities are registered by id and how their state keys are stored, announced and
 * saved. All tests work on a scenelet named "gate", which the game's world receives with a set of
 * keys. Gate looks it up in the running manager on each use, so it also finds the new one after a
 * restart.
 */
namespace Project.Tests.Foundation;

public sealed class EntityTests : IDisposable
{
    private readonly TestGame game = new(world => TestWorld.Keys(world.Scene.Add("gate")));

    private static IReadOnlyDictionary<string, EntityObject> Registered =>
        InstancedEntitiesManager.Instance.InstancedEntitiesLookup;

    private static StateKeysController Gate => Registered[EntityId.GuidOf("gate")].Scenelet.Require<StateKeysController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_id_of_a_name_never_changes_since_saves_hold_it()
    {
        // The published 128-bit FNV-1a hash of "a".
        Assert.Equal("d228cb69-6f1a-8caf-7891-2b704e4a8964", EntityId.Named("a").Id);
    }

    [Fact]
    public void The_first_entity_with_an_id_keeps_it_until_it_is_itself_destroyed()
    {
        EntityObject first = Gate.Entity;
        // The twin has the same name and therefore the same id. Neither its arrival, nor SetId on
        // the first, nor the twin's own destruction may take the id from the first.
        Scenelet twin = TestWorld.Keys(Stage.ActiveScene.Add("gate")).Scenelet;
        first.SetId("another");

        twin.Destroy();
        // A frame is run after the destruction before the registry is read.
        game.Run.Step();
        Assert.Same(first, Gate.Entity);

        first.Scenelet.Destroy();
        game.Run.Step();
        Assert.DoesNotContain(first, Registered.Values.Concat(InstancedEntitiesManager.Instance.InstancedEntitiesList));
    }

    /// <summary>
    /// In the second case "a" frees place 0 and then "b" frees place 1, so "d" takes 1 and "e"
    /// takes 0. In the third the set becomes empty, which forgets the free places, so "c" and "d"
    /// are listed in order. The last shows that case matters and that a repeated or unknown key
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("+a +b +c -b +d", "a d c")]
    [InlineData("+a +b +c -a -b +d +e", "e d c")]
    [InlineData("+a +b -a -b +c +d", "c d")]
    [InlineData("+a +A +a -z", "a A")]
    public void A_new_key_takes_the_place_freed_last_until_the_set_is_emptied(string changes, string listed)
    {
        foreach (string change in changes.Split(' '))
        {
            Action<string> apply = change[0] == '+' ? Gate.SetStateKey : Gate.RemoveStateKey;
            apply(change[1..]);
        }

        Assert.Equal(listed.Split(' '), Gate.StateKeysList);
    }

    [Fact]
    public void Only_a_real_change_of_its_key_reaches_a_scene_and_marks_the_entity()
    {
        List<string> heard = [];
        // The first "removed" comes from callRemovedOnAwake, as the key is absent when the
        // listener is added. "open" occurs twice in the array but is heard once, and Clear is not
        // heard.
        var listener = new StateKeyKreoEvent { key = "open", callRemovedOnAwake = true };
        listener.onKeyAdded.Add(() => heard.Add("added"));
        listener.onKeyRemoved.Add(() => heard.Add("removed"));
        Gate.Scenelet.Add(listener);
        Gate.RemoveStateKey("open");
        Assert.False(Gate.Entity.Modified);

        Gate.SetStateKeyArray(["open", "other", "open"]);
        Gate.Clear();

        Assert.Equal(["removed", "added"], heard);
        Assert.True(Gate.Entity.Modified);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_come_back_with_a_load_unless_saving_is_blocked(bool isBlocked)
    {
        Gate.Entity.blockSavingInThisEntity = isBlocked;
        Gate.SetStateKey("open");

        game.SaveAndRestart();

        Assert.Equal(!isBlocked, Gate.HasStateKey("open"));
    }
}
