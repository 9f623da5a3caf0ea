using Lumbrix.Engine.Storage;
using Lumbrix.Game.Tests.Bathroom;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Kitchen;
using Lumbrix.Game.Tests.Talk;

namespace Lumbrix.Game.Tests.Diary;

/// <summary>What the player does for the pet is counted once per action, at the place it really happens, and nothing else is counted with it.</summary>
[Collection(GameStatics.Name)]
public class CareCountTests
{
    private static int[] Counts(IKeyValueStore store) => Enum.GetValues<CareAction>().Select(a => CareTally.Of(store, a)).ToArray();

    private static int[] Only(CareAction action, int count)
    {
        var expected = new int[Enum.GetValues<CareAction>().Length];
        expected[(int)action] = count;
        return expected;
    }

    public static TheoryData<string, CareAction, int> HouseActions => new()
    {
        // A rub that is held, released and held again is two rubs; a short press is none.
        { "press StomakKol\nwait 0.6\nrelease\nwait 1\npress StomakKol\nwait 0.1\nrelease\nwait 1\npress StomakKol\nwait 0.6\nrelease\nwait 1", CareAction.Stroked, 2 },
        // Off puts the sleepy pet to bed; on again wakes it, which is no bedtime.
        { "tap DugmeSpavacaSoba\nwait 1\ntap DuggmeSpavanje\nwait 2\ntap DuggmeSpavanje\nwait 2", CareAction.PutToBed, 1 },
        { "tap MoreGamesDugme\nwait 0.6\ntap WatchIgra\nwait 2", CareAction.MiniGamePlayed, 1 },
    };

    [Theory]
    [MemberData(nameof(HouseActions))]
    public void In_the_house(string script, CareAction action, int count)
    {
        var run = new HouseRun(store: s =>
        {
            s.SetInt("EnergijaSpavacaSoba", 40);
            s.SetString("AskNotif", "aaa");
        });
        run.Run(script);
        Assert.Equal(Only(action, count), Counts(run.Store));
    }

    [Fact]
    public void Each_item_eaten_is_one_meal()
    {
        var run = new KitchenRun(food: 5);
        for (int i = 0; i < 3; i++) run.Drag(run.ItemInView()).Seconds(1.5);
        Assert.Equal(Only(CareAction.Fed, 3), Counts(run.Store));
    }

    [Fact]
    public void A_completed_wash_is_one_bath_and_the_rising_cleanliness_after_it_adds_none()
    {
        var run = new BathRun(cleanliness: 40).Show();
        run.Wash();
        run.Seconds(5);
        Assert.Equal(Only(CareAction.Washed, 1), Counts(run.Store));
    }

    [Fact]
    public void Each_reply_of_the_pet_is_one_chat()
    {
        var run = new TalkRun(Heard.Tone(1f));
        run.Until(r => r.Talk.Prica, 8, "the pet began to talk");
        run.Until(r => !r.Talk.Prica, 5, "the pet stopped talking");
        Assert.Equal(Only(CareAction.TalkedTo, 1), Counts(run.Store));
    }
}
