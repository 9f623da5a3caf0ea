using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Layout;

/// <summary>
/// What is wrong with the room in view, as a list of faults: a thing the player must touch or see
/// outside the window or under the interface (the meters, the level panel, the bar's and the
/// columns' buttons, the recording light), the level panel outside the window or under the rest of the interface, the kitchen's plates leaving or coming back in sight or running under the
/// interface, the shower's hose over the pet's face, and the songs' and game's boards over the pet.
/// </summary>
internal static class RoomCheck
{
    private static readonly string[] Meters = ["EnergijaSpavaca", "EnergijaIgra", "EnergijaDress", "EnergijaKuhinja", "EnergijaKupatilo"];

    /// <summary>Things with no collider the player must see, by room.</summary>
    private static readonly Dictionary<int, string[]> Seen = new()
    {
        [Rooms.PlayRoom] = ["TvEkranUgasen"],
        [Rooms.Bathroom] = ["Patkica"],
    };

    /// <summary>A room's own controls that must not lie over the pet.</summary>
    private static readonly Dictionary<int, string[]> OverPet = new()
    {
        [Rooms.Songs] = [SongsRoomBuilder.TitleBar, SongsRoomBuilder.Arrow],
        [Rooms.RockPaperScissors] = ["Tabla"],
    };

    public static List<string> Faults(HouseRun run, int room)
    {
        var world = run.World;
        var house = run.House;
        float width = world.ScreenWidth, height = world.ScreenHeight;
        var faults = new List<string>();
        var interfaceRects = Interface(world, house);
        var pet = PetParts(world, house);

        foreach (var thing in Things(world, house, room).Concat(pet))
        {
            if (!thing.Inside(width, height)) faults.Add($"room {room}: {thing} is not all in the {width}×{height} window");
            foreach (var cover in interfaceRects)
                if (thing.Overlaps(cover)) faults.Add($"room {room}: {cover} covers {thing}");
        }
        var panel = LevelPanel(world);
        if (!panel.Inside(width, height)) faults.Add($"room {room}: {panel} is not all in the {width}×{height} window");
        foreach (var cover in interfaceRects)
            if (cover != panel && panel.Overlaps(cover)) faults.Add($"room {room}: {cover} covers {panel}");
        if (OverPet.TryGetValue(room, out var boards))
            foreach (var board in boards.Select(b => ScreenRect.OfDrawing(world, Active(world, b))))
            foreach (var part in pet)
                if (board.Overlaps(part)) faults.Add($"room {room}: {board} lies over the pet's {part}");
        if (room == Rooms.Kitchen) faults.AddRange(Belt(world, interfaceRects, width));
        if (room == Rooms.Bathroom) faults.AddRange(Hose(world, pet));
        return faults;
    }

    /// <summary>The meters, the level panel, the bar's and the columns' shown buttons, and the recording light.</summary>
    public static List<ScreenRect> Interface(World world, glavniEkran house)
    {
        var rects = Meters.Select(m => ScreenRect.OfDrawing(world, Active(world, m), self: true)).ToList();
        rects.Add(LevelPanel(world));
        foreach (var o in house.DugmiciDole.Concat(house.DugmiciLevo).Concat(house.DugmiciDesno))
        {
            if (o is not { ActiveInHierarchy: true }) continue;
            var colliders = new List<Collider>();
            o.GetComponentsInChildren(colliders);
            rects.AddRange(colliders.Where(c => c.GameObject.ActiveInHierarchy).Select(c => ScreenRect.OfCollider(world, c)));
        }
        return rects;
    }

    /// <summary>The level's panel under the meters, its face without the soft shadow around it.</summary>
    public static ScreenRect LevelPanel(World world) =>
        ScreenRect.OfDrawing(world, Active(world, Lumbrix.Game.dressup.levels.LevelHudBuilder.PanelName).Transform.Find("Podloga")!.GameObject, self: true);

    /// <summary>
    /// Every shown collider of the room's background, active state and controls (the play room's
    /// under the rooms that show it), the column buttons and the moving plates aside, and what the
    /// player must see there.
    /// </summary>
    private static IEnumerable<ScreenRect> Things(World world, glavniEkran house, int room)
    {
        var roots = new List<GameObject?> { house.AktivnaStanja[room], house.SobeDugmiciEkrani[room] };
        roots.Add(Rooms.OverPlayRoom(room) ? room == Rooms.Songs ? null : house.SobePozadine[Rooms.PlayRoom] : house.SobePozadine[room]);
        var columns = house.DugmiciLevo.Concat(house.DugmiciDesno).OfType<GameObject>().ToHashSet();
        var colliders = new List<Collider>();
        foreach (var root in roots)
            if (root is { ActiveInHierarchy: true }) root.GetComponentsInChildren(colliders);
        foreach (var c in colliders)
        {
            if (!c.GameObject.ActiveInHierarchy || c.GameObject.Name.Contains("Hrana", StringComparison.Ordinal)) continue;
            if (InColumn(c.Transform, columns)) continue;
            yield return ScreenRect.OfCollider(world, c);
        }
        foreach (var name in Seen.GetValueOrDefault(room, []))
            yield return ScreenRect.OfDrawing(world, Active(world, name));
    }

    private static bool InColumn(Transform? t, HashSet<GameObject> columns)
    {
        for (; t != null; t = t.Parent)
            if (columns.Contains(t.GameObject)) return true;
        return false;
    }

    private static List<ScreenRect> PetParts(World world, glavniEkran house)
    {
        var colliders = new List<Collider>();
        house.CelaMacka!.GameObject.GetComponentsInChildren(colliders);
        return colliders.Where(c => c.GameObject.ActiveInHierarchy).Select(c => ScreenRect.OfCollider(world, c)).ToList();
    }

    /// <summary>The plates' band across the window is clear of the interface, and they turn round out of sight.</summary>
    private static IEnumerable<string> Belt(World world, List<ScreenRect> interfaceRects, float width)
    {
        var items = new List<Collider>();
        Active(world, KitchenBuilder.HolderName).GetComponentsInChildren(items);
        var shown = items.Where(c => c.GameObject.ActiveInHierarchy).Select(c => ScreenRect.OfCollider(world, c)).ToList();
        if (shown.Count == 0)
        {
            yield return "room 3: no food on the belt";
            yield break;
        }
        var band = new ScreenRect("the plates' way", 0, shown.Min(r => r.Bottom), width, shown.Max(r => r.Top));
        foreach (var cover in interfaceRects)
            if (band.Overlaps(cover)) yield return $"room 3: {cover} covers {band}";

        var slot = Active(world, FoodSlots.Names[0]);
        var script = slot.GetComponent<SlotScript>()!;
        float plateWidth = shown.Max(r => r.Right - r.Left);
        var holder = slot.Transform.Parent!;
        float leaves = ScreenRect.PointOf(world, slot, holder.TransformPoint(new Vector3(script.LeftEnd, 0, 0))).X;
        float returns = ScreenRect.PointOf(world, slot, holder.TransformPoint(new Vector3(script.LeftEnd + script.Loop, 0, 0))).X;
        if (leaves > -plateWidth / 2) yield return $"room 3: the plates leave the belt in sight, at x {leaves:F0}";
        if (returns < width + plateWidth / 2) yield return $"room 3: the plates come back in sight, at x {returns:F0}";
    }

    /// <summary>No point of the shower's hose lies on the pet's head.</summary>
    private static IEnumerable<string> Hose(World world, List<ScreenRect> pet)
    {
        var head = pet.Single(p => p.Name == KontrolaMacke.HeadCollider);
        var hose = Active(world, "Crevo");
        var line = hose.GetComponent<ShapeRenderer>()!;
        foreach (var p in line.Points)
        {
            var at = ScreenRect.PointOf(world, hose, hose.Transform.TransformPoint(new Vector3(p, 0)));
            if (head.Contains(at)) yield return $"room 4: the shower's hose crosses the pet's face at {at}";
        }
    }

    private static GameObject Active(World world, string name) =>
        world.FindActive(name) ?? throw new InvalidOperationException($"\"{name}\" is not shown");
}
