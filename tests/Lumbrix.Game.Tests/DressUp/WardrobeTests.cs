/*
 * Dresses the pet through wardrobe taps and checks the pet, the wardrobe's state and the store
 * together. Current is indexed by category: 0 for glasses, 1 for fur, 2 for outfit. Fur and outfit
 * share the body's one material, and the key "zadnjePromenioSkin" decides which of the two is
 * shown: "da" for fur, "ne" for the outfit. Both indices stay stored, so changing one never loses
 * the other. A restart is played by building a second run on the same store.
 */
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup;
using Lumbrix.Game.kit;
using static Lumbrix.Game.Tests.DressUp.DressUpRun;

namespace Lumbrix.Game.Tests.DressUp;

/// <summary>The wardrobe through taps: the body as one slot for fur and outfit, the diamond fur, glasses from none, what a step sets off.</summary>
[Collection(GameStatics.Name)]
public class WardrobeTests
{
    [Fact]
    public void An_outfit_and_then_a_fur_colour_survive_restarts_and_the_body_shows_the_last_one()
    {
        var store = new MemoryKeyValueStore();
        var run = new DressUpRun(store, level: 80).OpenWardrobe();
        // Each tap on the outfit button is also a step, so two taps go from 0 to outfit 2, which
        // the third tap accepts.
        run.Tap("OutfitDuggme", "OutfitDuggme", "OtkljucanoDuggme");
        Assert.Equal(2, store.GetInt("odelo"));
        Assert.Equal("ne", store.GetString("zadnjePromenioSkin"));

        // The store already has its first-start key, so the new run takes it as it is and must
        // rebuild the look from it.
        var second = new DressUpRun(store, level: 80);
        Assert.Same(Item(DressUpCatalogue.Outfit, 2), second.Pet.BodyMaterial.MainTexture);
        Assert.Equal(2, second.Pet.ShownOutfit);
        second.OpenWardrobe().Tap("SkinDuggme", "OtkljucanoDuggme");
        Assert.Equal(1, store.GetInt("skin"));
        Assert.Equal("da", store.GetString("zadnjePromenioSkin"));

        var third = new DressUpRun(store, level: 80);
        Assert.Same(Item(DressUpCatalogue.Fur, 1), third.Pet.BodyMaterial.MainTexture);
        Assert.Equal(1, third.Pet.ShownFur);
        // No outfit is shown, reported as -1, although outfit 2 is still stored as the assertion
        // below confirms.
        Assert.Equal(-1, third.Pet.ShownOutfit);
        Assert.Equal(2, store.GetInt("odelo"));
    }

    [Fact]
    public void Fur_9_sparkles_until_an_outfit_is_chosen_and_skin_keeps_9()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("skin", 8);
        var run = new DressUpRun(store, level: 40).OpenWardrobe();
        var diamond = run.Pet.DiamondEffect!;
        var wardrobe = run.Screen<dressUp>("dressUp");

        // The fur button steps from the stored 8 to 9, and the sparkle must come on with the
        // preview, before anything is accepted.
        run.Tap("SkinDuggme");
        Assert.Equal(9, wardrobe.Current[1]);
        Assert.True(diamond.ActiveSelf);
        run.Tap("OtkljucanoDuggme");
        Assert.Equal(9, store.GetInt("skin"));
        Assert.True(diamond.ActiveSelf);

        run.Tap("OutfitDuggme");
        // Previewing an outfit covers the fur, so the sparkle goes at once even though fur 9 is
        // still the stored choice.
        Assert.False(diamond.ActiveSelf);
        // While the body shows fur, the stored outfit is not "already chosen".
        run.Tap("StrelicaLevoDuggme");
        Assert.Equal(0, wardrobe.Current[2]);
        Assert.Equal(DressUpScreen.StateChoose, wardrobe.ShownState);
        run.Tap("OtkljucanoDuggme");
        Assert.Equal(DressUpScreen.StateChosen, wardrobe.ShownState);
        Assert.Equal("ne", store.GetString("zadnjePromenioSkin"));
        // Fur 9 stays stored under the outfit, so the sparkle cannot follow this key alone; it
        // must also respect which of the two the body shows.
        Assert.Equal(9, store.GetInt("skin"));
        Assert.False(diamond.ActiveSelf);

        run.Tap("CloseDuggme").Run("wait 0.5");
        // Closing puts the chosen look back, and that must not bring the sparkle back from the
        // stored fur 9.
        Assert.False(diamond.ActiveSelf);
        Assert.Same(Item(DressUpCatalogue.Outfit, 0), run.Pet.BodyMaterial.MainTexture);
    }

    [Fact]
    public void Glasses_step_through_none_and_only_the_chosen_pair_is_worn()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("naocare", -1);
        var run = new DressUpRun(store, level: 80).OpenWardrobe();
        var wardrobe = run.Screen<dressUp>("dressUp");
        var pairs = run.Pet.GlassesObjects;

        // "No glasses" can always be chosen, even when it is the choice.
        Assert.Equal(DressUpScreen.StateChoose, wardrobe.ShownState);
        // "None" is index -1 and sits between the last pair and the first, so one step left of it
        // is pair 16.
        run.Tap("StrelicaLevoDuggme");
        Assert.Equal(16, wardrobe.Current[0]);
        Assert.True(pairs[16].ActiveSelf);
        // Three steps right run 16, -1, 0, 1, and pair 1 is accepted.
        run.Tap("StrelicaDesnoDuggme", "StrelicaDesnoDuggme", "StrelicaDesnoDuggme", "OtkljucanoDuggme");
        Assert.Equal(1, store.GetInt("naocare"));
        Assert.Equal([1], Enumerable.Range(0, pairs.Length).Where(i => pairs[i].ActiveSelf));

        run.Tap("StrelicaLevoDuggme", "StrelicaLevoDuggme");
        Assert.Equal(-1, wardrobe.Current[0]);
        Assert.All(pairs, p => Assert.False(p.ActiveSelf));
        // The preview stands at no glasses when the back key closes the wardrobe, so pair 1 has to
        // be put on again.
        run.Run("key Back\nwait 0.5");
        Assert.Equal([1], Enumerable.Range(0, pairs.Length).Where(i => pairs[i].ActiveSelf));
    }

    [Fact]
    public void A_step_sparkles_poses_the_pet_and_nudges_the_tutorial_once_per_load()
    {
        var run = new DressUpRun(level: 80).OpenWardrobe();
        // The recorder has to be in place before the first step, since the message is sent some
        // time after it.
        var glavni = MessageRecorder.On("Glavni", "ProveriTutorijal");
        var wardrobe = run.Screen<dressUp>("dressUp");
        // Opening the wardrobe does not count as a change; the first step does.
        Assert.False(PetFlags.DaLiJePromenioJednuKombinaciju);

        run.Tap("NaocareDuggme");
        Assert.True(run.Shown("Efekat0"));
        Assert.False(run.Shown("Efekat1"));
        Assert.True(PetFlags.DaLiJePromenioJednuKombinaciju);
        Assert.True(wardrobe.Changed);
        Assert.Equal(18, NewClothesReaction(run));
        run.Tap("SkinDuggme", "StrelicaDesnoDuggme");
        // Glasses sparkle with the first effect, the body with the second.
        Assert.True(run.Shown("Efekat1"));

        run.Run("wait 1.5");
        // The message is delayed: not yet sent after 1.5 seconds, sent once by about 2.1.
        Assert.Equal(0, glavni.Count("ProveriTutorijal"));
        run.Run("wait 0.6");
        Assert.Equal(["ProveriTutorijal 0"], glavni.Heard);
        // The wait is longer than the delay, so a second message from this later step would have
        // been heard.
        run.Tap("StrelicaDesnoDuggme").Run("wait 3");
        Assert.Equal(["ProveriTutorijal 0"], glavni.Heard);
    }

    /// <summary>
    /// The house exposes the pet's script under another type, so the cast is needed to read the
    /// reaction; it throws if the script is of a different class.
    /// </summary>
    private static int NewClothesReaction(DressUpRun run) =>
        ((Lumbrix.Game.pet.KontrolaMacke)run.House.SkriptaMacka!).CurrentReaction;
}
