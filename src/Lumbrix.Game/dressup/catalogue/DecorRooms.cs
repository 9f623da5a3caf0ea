using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Makes the four rooms decoratable: their walls, floors, rugs, tablecloth, bedding and bathroom
/// door take the shared materials (the painted patterns those rooms drew by hand are hidden), and
/// each room gets its furniture set, one piece shown at a time, where its old piece stood.
/// </summary>
public static class DecorRooms
{
    private const int Furniture = -960, DoorOrder = -985;

    public static DecorParts Build(GameObject playRoom, GameObject kitchen, GameObject bathroom, GameObject bedroom, GameObject? bathroomDoor)
    {
        CatalogueTextures.Register();
        var d = new DecorParts();
        Surface(playRoom, "Zid", d.PlayRoomWall, "Pruga", "Tufna");
        Surface(playRoom, "Pod", d.PlayRoomFloor, "Daska", "DaskaKraj");
        Surface(playRoom, "Tepih", d.PlayRoomCarpet);
        d.Shelves = Set(playRoom, "Regali", new Vector2(-0.62f, 1.08f), FurnitureArt.Shelf);
        d.Dressers = Set(playRoom, "PoliceDnevna", new Vector2(0.63f, 0.27f), FurnitureArt.Dresser);

        Surface(kitchen, "Zid", d.KitchenWall, "Limun");
        Surface(kitchen, "Stolnjak", d.Tablecloth, "StolnjakKaro");
        Hide(kitchen, "Frizider");
        d.Fridges = Set(kitchen, "Frizideri", new Vector2(-0.74f, 0.92f), FurnitureArt.Fridge);

        Surface(bathroom, "Zid", d.BathroomWall, "Fuga");
        Side(bathroom, "ZidBocni", new Vector2(-2.67f, RoomExtent.WallMiddle), new Vector2(1.07f, RoomExtent.WallHeight), d.BathroomWallSide, -999);
        Surface(bathroom, "Pod", d.BathroomTiles, "PodRomb");
        Side(bathroom, "PodBocni", new Vector2(2.4f, RoomExtent.FloorMiddle), new Vector2(1.6f, RoomExtent.FloorHeight), d.BathroomTilesSide, -994);
        Side(bathroom, "PlociceZid", new Vector2(0f, 0.64f), new Vector2(RoomExtent.Width, 0.64f), d.BathroomTilesWall, -998);
        Surface(bathroom, "Prostirka", d.BathroomCarpet);
        if (bathroomDoor != null) Door(bathroomDoor, d.BathroomDoor);
        d.DoorCopy = DoorCopy(bathroom, bathroomDoor, d.BathroomDoor);

        Surface(bedroom, "Zid", d.BedroomWall);
        Surface(bedroom, "Cebe", d.Bedding, "CebeZvezda");
        Surface(bedroom, "Jastuk", d.Pillow);
        Hide(bedroom, "Lampa");
        // The lit lamp is each lamp's own shade under the light's halo; the old lamp's lit shade would cover it.
        HideAll(bedroom.Transform, "AbazurUpaljen");
        var stand = Find(bedroom.Transform, "Nocni");
        d.Lamps = Set(stand?.GameObject ?? bedroom, "LampeSve", stand != null ? new Vector2(-0.04f, 0.25f) : Vector2.Zero, FurnitureArt.Lamp, Furniture + 6);
        return d;
    }

    /// <summary>
    /// Puts <paramref name="material"/> on the room's shape <paramref name="name"/> and hides the
    /// hand-drawn pattern pieces; the pattern shows as painted on a wall, a little shaded towards
    /// the viewer on anything else.
    /// </summary>
    private static void Surface(GameObject room, string name, Material material, params string[] hidden)
    {
        var t = Find(room.Transform, name);
        if (t?.GameObject.GetComponent<ShapeRenderer>() is { } shape)
        {
            material.Color = Color.White;
            shape.Material = material;
            if (shape.BottomColor != null) shape.BottomColor = name == "Zid" ? null : new Color(0.9f, 0.9f, 0.92f);
            if (shape.OutlineWidth > 0) shape.OutlineColor = new Color(0.55f, 0.5f, 0.5f, 0.6f);
        }
        foreach (var piece in hidden) HideAll(room.Transform, piece);
    }

    private static void Side(GameObject room, string name, Vector2 at, Vector2 size, Material material, int order)
    {
        var shape = Rectangle(room, name, at.X, at.Y, size.X, size.Y, 0f, Color.White, order);
        material.Color = Color.White;
        shape.Material = material;
    }

    /// <summary>The bathroom door's frosted glass takes the tint material; its frame, handle and sign stay.</summary>
    private static void Door(GameObject door, Material tint)
    {
        if (Find(door.Transform, "VrataStaklo")?.GameObject.GetComponent<ShapeRenderer>() is not { } glass) return;
        glass.Material = tint;
        glass.BottomColor = null;
    }

    /// <summary>A still copy of the sliding door where it stands open, its glass on the same tint material, hidden until the editor shows it.</summary>
    private static GameObject DoorCopy(GameObject bathroom, GameObject? door, Material tint)
    {
        var at = door?.Transform.Position ?? new Vector3(-0.556f, 0.5f, 0f);
        var copy = Group(bathroom, "VrataKopija", at.X, at.Y);
        var chrome = Color.FromHex("#C9D6E0");
        var glass = Rectangle(copy, "VrataKopijaStaklo", 0f, 0f, 0.68f, 0.8f, 0.03f, Color.White, DoorOrder, null, 0.018f, Color.FromHex("#8FA3B5"));
        glass.Material = tint;
        Rectangle(copy, "VrataRam", 0f, 0f, 0.65f, 0.77f, 0.025f, Color.Clear, DoorOrder + 1, null, 0.008f, chrome);
        Rectangle(copy, "VrataRucka", -0.27f, -0.04f, 0.03f, 0.16f, 0.015f, chrome, DoorOrder + 2, Color.FromHex("#A9B8C6"));
        Ellipse(copy, "ZnakPloca", 0f, 0.25f, 0.12f, 0.12f, Color.White, DoorOrder + 2, Color.FromHex("#E4ECF2"), 0.007f, Color.FromHex("#6F7F96"));
        copy.SetActive(false);
        return copy;
    }

    private static GameObject[] Set(GameObject room, string name, Vector2 at, Action<GameObject, int, int> draw, int order = Furniture)
    {
        var holder = Group(room, name, at.X, at.Y);
        var pieces = new GameObject[FurnitureArt.Count];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Group(holder, name + i, 0f, 0f);
            draw(pieces[i], i, order);
            pieces[i].SetActive(i == 0);
        }
        return pieces;
    }

    private static void Hide(GameObject room, string name) => Find(room.Transform, name)?.GameObject.SetActive(false);

    private static void HideAll(Transform t, string name)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == name) child.GameObject.SetActive(false);
            else HideAll(child, name);
        }
    }

    private static Transform? Find(Transform t, string name)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == name) return child;
            if (Find(child, name) is { } deeper) return deeper;
        }
        return null;
    }
}
