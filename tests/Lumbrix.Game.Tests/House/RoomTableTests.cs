using System.Numerics;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class RoomTableTests
{
    /// <summary>Room, the background it shows, its active state, its controls, the lit bottom slot (−1 none), the pet's place.</summary>
    public static TheoryData<int, string, string, string, int, float, float, float> RoomCases() => new()
    {
        { 0, "GameRoom", "GlavnaSoba", "SobaIgraDugmici", 0, 0f, 0.2f, 0f },
        { 1, "SpavacaSoba", "SpavanjeRoom", "SpavacaSobaKontrole", 3, 0.13f, -0.04f, 1.34f },
        { 2, "GameRoom", "dressUp", "DressUpDugmici", 4, 0f, 0.2f, 0f },
        { 3, "KuhinjaSoba", "KuhinjaStanje", "KuhinjaDugmici", 1, 0f, 0.2f, 0f },
        { 4, "KupatiloSoba", "KupatiloStanje", "KupatiloDugmici", 2, -0.18f, 0.21f, -1.02f },
        { 6, "GameRoom", "PesmeScena", "PesmeKontrole", -1, 0f, 0.2f, 0f },
        { 7, "GameRoom", "PapirKamenMakaze", "PKMEkran", -1, 0f, 0.2f, 0f },
        { 8, "GameRoom", "SviranjeSoba", "SviranjeDugmici", -1, 0f, 0.2f, 0f },
        { 9, "GameRoom", "DressSoba1", "DressSoba1Dugmici", -1, 0f, 0.2f, 0f },
        { 10, "KupatiloSoba", "DressUpKupatila", "DressUpKupatilaDugmici", -1, -0.18f, 0.21f, -1.02f },
        { 11, "KuhinjaSoba", "DressUpKuhinja", "DressUpKuhinjaDugmici", -1, 0f, 0.2f, 0f },
        { 12, "SpavacaSoba", "DressUpSpavaca", "DressUpSpavacaDugmici", -1, 0.13f, -0.04f, 1.34f },
    };

    [Theory]
    [MemberData(nameof(RoomCases))]
    public void Each_room_shows_its_own_objects_only_puts_the_pet_in_its_place_and_lights_its_slot(
        int room, string background, string state, string buttons, int slot, float x, float y, float z)
    {
        var run = new HouseRun();
        var e = run.House;
        // Leave the room first so the change is a real one.
        e.UkljuciSobu(room == Lumbrix.Game.shell.Rooms.Kitchen ? 0 : 3);
        e.UkljuciSobu(room);
        run.Seconds(0.1);

        Assert.Equal(room, e.trenutnaSoba);
        // A décor editor shows the room it decorates: the same background stands at two indices.
        Assert.Equal([background], NamesOf(e.SobePozadine.Where(run.Shown).Distinct()));
        Assert.Equal([state], NamesOf(e.AktivnaStanja.Where(run.Shown)));
        Assert.Equal([buttons], NamesOf(e.SobeDugmiciEkrani.Where(run.Shown)));
        Assert.True(Vector3.Distance(new Vector3(x, y, z), e.CelaMacka!.Position) < 1e-4f);

        // A dress-up screen hides the main buttons as a whole while open, and the room change still sets each one
        // as usual; the piano hides them all.
        bool dressUp = room is 2 or >= 9;
        Assert.Equal(!dressUp && room != 8, run.Shown(e.DugmiciDole[0]!.Transform.Parent!.GameObject));
        Func<Engine.GameObject?, bool> on = dressUp ? d => d!.ActiveSelf : d => run.Shown(d);
        var lit = Enumerable.Range(0, e.DugmiciDoleIznad.Length).Where(i => e.DugmiciDoleIznad[i]!.ActiveSelf).ToArray();
        Assert.Equal(slot < 0 ? [] : [slot], lit);

        // The songs and rock-paper-scissors take the bar and right column away; the piano all of the house's buttons.
        bool covered = room is 6 or 7 or 8;
        Assert.All(e.DugmiciDole, d => Assert.Equal(!covered, on(d)));
        Assert.Equal(!covered, on(e.DugmiciDesno[0]) && on(e.DugmiciDesno[1]) && on(e.DugmiciDesno[3]));
        Assert.False(on(e.DugmiciDesno[2]) || on(e.DugmiciDesno[4]));
        Assert.Equal(room is not (6 or 7 or 8 or 9), on(e.DugmiciLevo[7]));
        Assert.False(run.Shown(e.NewItem));
        Assert.False(glavniEkran.PrvoPaljenjeSoba);
    }

    private static string[] NamesOf(IEnumerable<Lumbrix.Engine.GameObject?> objects) => objects.Select(o => o!.Name).ToArray();

    [Fact]
    public void Only_the_play_room_counts_as_the_main_room()
    {
        var run = new HouseRun();
        Assert.True(PetFlags.GlavnaSoba);
        foreach (int room in (int[])[2, 3, 6, 7, 8, 9, 1])
        {
            run.House.UkljuciSobu(room);
            Assert.False(PetFlags.GlavnaSoba, $"room {room}");
        }
        run.House.UkljuciSobu(0);
        Assert.True(PetFlags.GlavnaSoba);
    }

    [Fact]
    public void The_play_room_background_stays_up_through_the_rooms_drawn_over_it()
    {
        var run = new HouseRun();
        var background = run.Obj("GameRoom");
        int disables = 0;
        background.AddComponent<DisableCounter>().Disabled = () => disables++;
        foreach (int room in (int[])[2, 7, 8, 9, 0]) run.House.UkljuciSobu(room);
        Assert.Equal(0, disables);
    }

    private sealed class DisableCounter : Lumbrix.Engine.Behaviour
    {
        public Action? Disabled;
        protected override void OnDisable() => Disabled?.Invoke();
    }

    /// <summary>Every tappable thing of every room, tapped in turn and waited on: none of them ever opens room 5.</summary>
    [Fact]
    public void No_action_of_the_house_enters_room_5()
    {
        var run = new HouseRun();
        var seen = new List<int>();
        foreach (int room in (int[])[0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 12])
        {
            run.House.UkljuciSobu(room);
            foreach (var name in Buttons(run))
            {
                if (run.World.FindActive(name) == null) continue;
                run.Run($"tap {name}\nwait 4");
                seen.Add(run.House.trenutnaSoba);
                Assert.NotEqual(5, run.House.trenutnaSoba);
                // The mini-game menu covers the house; the next button is one of the house's.
                run.World.FindActive("MiniGamesEkran")?.SetActive(false);
                run.House.UkljuciSobu(room);
            }
        }
        Assert.Contains(7, seen);
        Assert.Contains(8, seen);
        Assert.Contains(9, seen);
    }

    private static List<string> Buttons(HouseRun run)
    {
        var names = new List<string>();
        foreach (var o in run.World.Objects.Where(o => o.ActiveInHierarchy).ToList())
            if (o.Layer == UiLayer.InterfaceLayer && o.GetComponent<Lumbrix.Engine.Collider>() != null && !names.Contains(o.Name))
                names.Add(o.Name);
        return names;
    }
}
