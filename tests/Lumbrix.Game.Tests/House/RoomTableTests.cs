using System.Numerics;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class RoomTableTests
{
    /// <summary>Room, the background it shows, its active state, its controls, the lit bottom slot (−1 none), the pet's place.</summary>
    public static TheoryData<int, string, string, string, int, float, float, float> Sobe() => new()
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
    [MemberData(nameof(Sobe))]
    public void Each_room_shows_its_own_objects_only_puts_the_pet_in_its_place_and_lights_its_slot(
        int soba, string pozadina, string stanje, string dugmici, int slot, float x, float y, float z)
    {
        var run = new HouseRun();
        var e = run.Ekran;
        // Leave the room first so the change is a real one.
        e.UkljuciSobu(soba == Lumbrix.Game.shell.Rooms.Kitchen ? 0 : 3);
        e.UkljuciSobu(soba);
        run.Seconds(0.1);

        Assert.Equal(soba, e.trenutnaSoba);
        // A décor editor shows the room it decorates: the same background stands at two indices.
        Assert.Equal([pozadina], Imena(e.SobePozadine.Where(run.Shown).Distinct()));
        Assert.Equal([stanje], Imena(e.AktivnaStanja.Where(run.Shown)));
        Assert.Equal([dugmici], Imena(e.SobeDugmiciEkrani.Where(run.Shown)));
        Assert.True(Vector3.Distance(new Vector3(x, y, z), e.CelaMacka!.Position) < 1e-4f);

        var lit = Enumerable.Range(0, e.DugmiciDoleIznad.Length).Where(i => run.Shown(e.DugmiciDoleIznad[i])).ToArray();
        Assert.Equal(slot < 0 ? [] : [slot], lit);

        bool prekriveno = soba is 6 or 7;
        Assert.All(e.DugmiciDole, d => Assert.Equal(!prekriveno, run.Shown(d)));
        Assert.Equal(!prekriveno, run.Shown(e.DugmiciDesno[0]) && run.Shown(e.DugmiciDesno[1]) && run.Shown(e.DugmiciDesno[3]));
        Assert.False(run.Shown(e.DugmiciDesno[2]) || run.Shown(e.DugmiciDesno[4]));
        Assert.Equal(soba is not (6 or 7 or 9), run.Shown(e.DugmiciLevo[7]));
        Assert.False(run.Shown(e.NewItem));
        Assert.False(glavniEkran.PrvoPaljenjeSoba);
    }

    private static string[] Imena(IEnumerable<Lumbrix.Engine.GameObject?> objekti) => objekti.Select(o => o!.Name).ToArray();

    [Fact]
    public void Only_the_play_room_counts_as_the_main_room()
    {
        var run = new HouseRun();
        Assert.True(PetFlags.GlavnaSoba);
        foreach (int soba in (int[])[2, 3, 6, 7, 8, 9, 1])
        {
            run.Ekran.UkljuciSobu(soba);
            Assert.False(PetFlags.GlavnaSoba, $"room {soba}");
        }
        run.Ekran.UkljuciSobu(0);
        Assert.True(PetFlags.GlavnaSoba);
    }

    [Fact]
    public void The_play_room_background_stays_up_through_the_rooms_drawn_over_it()
    {
        var run = new HouseRun();
        var pozadina = run.Obj("GameRoom");
        int gasenja = 0;
        pozadina.AddComponent<Brojac>().Ugasen = () => gasenja++;
        foreach (int soba in (int[])[2, 7, 8, 9, 0]) run.Ekran.UkljuciSobu(soba);
        Assert.Equal(0, gasenja);
    }

    private sealed class Brojac : Lumbrix.Engine.Behaviour
    {
        public Action? Ugasen;
        protected override void OnDisable() => Ugasen?.Invoke();
    }

    /// <summary>Every tappable thing of every room, tapped in turn and waited on: none of them ever opens room 5.</summary>
    [Fact]
    public void No_action_of_the_house_enters_room_5()
    {
        var run = new HouseRun();
        var videne = new List<int>();
        foreach (int soba in (int[])[0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 12])
        {
            run.Ekran.UkljuciSobu(soba);
            foreach (var ime in Dugmad(run))
            {
                if (run.World.FindActive(ime) == null) continue;
                run.Run($"tap {ime}\nwait 4");
                videne.Add(run.Ekran.trenutnaSoba);
                Assert.NotEqual(5, run.Ekran.trenutnaSoba);
                run.Ekran.UkljuciSobu(soba);
            }
        }
        Assert.Contains(7, videne);
        Assert.Contains(8, videne);
        Assert.Contains(9, videne);
    }

    private static List<string> Dugmad(HouseRun run)
    {
        var imena = new List<string>();
        foreach (var o in run.World.Objects.Where(o => o.ActiveInHierarchy).ToList())
            if (o.Layer == UiLayer.InterfaceLayer && o.GetComponent<Lumbrix.Engine.Collider>() != null && !imena.Contains(o.Name))
                imena.Add(o.Name);
        return imena;
    }
}
