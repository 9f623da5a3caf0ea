/*
 * Builds the rooms one after another into a table indexed by room number, then copies that table
 * and the shared pieces into the main screen's fields. The order matters: the pet needs the play
 * room, the décor editors need the rooms they decorate, and the wardrobe wiring needs the editors
 * and their panels. The helpers make the holders for room parts, put the décor buttons in their
 * slots and turn the table into per-room arrays. At the end all but the play room is hidden and
 * the screen joins its object.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// The house of the main scene: the rooms' backgrounds in the world ("Kuca"), the pet, and
/// "Glavni" with the main screen's buttons, each room's controls and active state, the bubbles,
/// prompts and splash; then the main screen wired to all of it. Each room registers its buttons'
/// rows in the main screen's action table as it is built. The décor editors show the room they
/// decorate, so their backgrounds are those rooms' own; room 5 has none.
/// </summary>
public static class HouseBuilder
{
    public static glavniEkran Build(Camera main, Camera hud, KontrolaEnergija needs)
    {
        // Made with new rather than added to an object, so the room builders can register with it
        // and its fields can be filled first; it is attached at the very end.
        var screen = new glavniEkran();
        HouseFrame.Build(null);
        var house = new GameObject("Kuca");
        var playRoom = PlayRoomBuilder.Build(house);
        var pet = PetBuilder.Build(null, playRoom);

        var screenObject = new GameObject(glavniEkran.ObjectName) { Layer = UiLayer.InterfaceLayer };
        var buttons = new HouseButtons(screenObject);
        HouseBarActions.Register(screen);
        var rooms = new RoomParts[Rooms.Count];
        // Slots are 0 play room, 1 bedroom, 2 bathroom, 3 kitchen, matching the digits in
        // DugmeDress1 to DugmeDress4 less one. The editor panels further down use another order.
        var decorButtons = new GameObject?[4];

        var playRoomButtons = PlayRoomButtons.Build(buttons.Root, buttons.Left, out decorButtons[0]!);
        rooms[Rooms.PlayRoom] = new RoomParts(playRoom, PlayRoomState(screenObject), playRoomButtons);
        PlayRoomActions.Register(screen);
        // Reads slots of the button columns, so it has to come after the buttons are in place; an
        // empty slot would pass null on despite the null-forgiving marks.
        GameRooms.PlayRoom(playRoom, buttons.Right[1]!, buttons.Left[12]!);
        var bedroom = BedroomBuilder.Build(screen, hud, house);
        rooms[Rooms.Bedroom] = new RoomParts(bedroom.Background, bedroom.State, bedroom.Controls);
        BedroomLight.Register(screen);
        // The bedroom's builder has already made its controls, so only the décor button is added
        // here, while the kitchen and bathroom get a new holder from RoomControls.
        Roller(bedroom.Controls, "DugmeDress2", buttons, 9, decorButtons, 1);
        rooms[Rooms.DressUp] = DressingRoomBuilder.Build(house, screenObject, out var wardrobePanel, out var wardrobeExtras);
        var songs = SongsRoomBuilder.Build(screen, house);
        rooms[Rooms.Songs] = new RoomParts(null, songs.Stage, songs.Controls);
        songs.Stage.AddComponent<musicEkran>();
        CarolsPlayer.Register(screen);
        var kitchen = KitchenRoomBuilder.Build(house);
        // The state holder exists before KitchenBuilder runs because that call fills it, and it
        // takes the pet as well, so the pet must be built earlier.
        var kitchenState = State("KuhinjaStanje");
        KitchenBuilder.Build(pet, kitchenState);
        rooms[Rooms.Kitchen] = new RoomParts(kitchen, kitchenState, RoomControls(buttons, "KuhinjaDugmici", "DugmeDress4", 11, decorButtons, 3));
        var bathroom = BathroomRoomBuilder.Build(house);
        var bathroomState = State("KupatiloStanje");
        BathroomBuilder.Build(bathroomState, pet);
        var bathroomControls = RoomControls(buttons, "KupatiloDugmici", "DugmeDress3", 10, decorButtons, 2);
        rooms[Rooms.Bathroom] = new RoomParts(bathroom, bathroomState, bathroomControls);
        var rps = GameRooms.RockPaperScissors(screenObject, pet);
        rooms[Rooms.RockPaperScissors] = rps.Room;
        RockPaperScissorsActions.Register(screen);
        var piano = GameRooms.Piano(screen, screenObject, buttons.Root, pet, hud);
        rooms[Rooms.Piano] = piano.Room;
        // Slots follow the editors' order: 0 play room, 1 bathroom, 2 kitchen, 3 bedroom.
        // DressUpWiring matches panels to editors by index, so both lists must keep it; the
        // bathroom is 1 here but 2 in decorButtons.
        var editorPanels = new EditPanelBuilder.Panel[4];
        rooms[Rooms.PlayRoomDecor] = DecorEditorBuilder.Build(screenObject, Rooms.PlayRoomDecor, playRoom, hud, out editorPanels[0]);
        rooms[Rooms.BathroomDecor] = DecorEditorBuilder.Build(screenObject, Rooms.BathroomDecor, bathroom, hud, out editorPanels[1]);
        rooms[Rooms.KitchenDecor] = DecorEditorBuilder.Build(screenObject, Rooms.KitchenDecor, kitchen, hud, out editorPanels[2]);
        rooms[Rooms.BedroomDecor] = DecorEditorBuilder.Build(screenObject, Rooms.BedroomDecor, bedroom.Background, hud, out editorPanels[3]);
        // Runs once the dressing room and all four editors are in the table, since it dereferences
        // their active states.
        DressUpWiring.Build(new DressUpWiring.House(playRoom, kitchen, bathroom, bedroom.Background!, pet, buttons, hud),
            rooms[Rooms.DressUp].ActiveState!, wardrobePanel, wardrobeExtras,
            [rooms[Rooms.PlayRoomDecor].ActiveState!, rooms[Rooms.BathroomDecor].ActiveState!, rooms[Rooms.KitchenDecor].ActiveState!, rooms[Rooms.BedroomDecor].ActiveState!],
            editorPanels);
        // Each opener ties a button name to the room it stands in and the editor room it leads to;
        // the names must equal those given when the buttons were made.
        DecorEditorActions.RegisterOpener(screen, "DugmeDress1", Rooms.PlayRoom, Rooms.PlayRoomDecor);
        DecorEditorActions.RegisterOpener(screen, "DugmeDress2", Rooms.Bedroom, Rooms.BedroomDecor);
        DecorEditorActions.RegisterOpener(screen, "DugmeDress3", Rooms.Bathroom, Rooms.BathroomDecor);
        DecorEditorActions.RegisterOpener(screen, "DugmeDress4", Rooms.Kitchen, Rooms.KitchenDecor);

        // The listener wants the pet's flies and hunger bubble, which the kitchen has just made.
        ListenerBuilder.Build(pet);
        // The sponge's place is a world point while these extras belong to the interface, so it is
        // converted between the cameras first.
        var extras = HouseExtras.Build(screenObject, pet.CelaMacka!, buttons.Bar, bedroom.Controls, BedroomBuilder.LightSwitchAt, bathroomControls,
            OnInterface(main, hud, BathroomBuilder.SpongePlace));
        TutorialDressing.Dress(extras.Bubbles, extras.Hands, extras.PetMe, extras.Skip);
        var dialogs = HouseDialogs.Build(screenObject);
        OverlaysBuilder.Build(hud, dialogs, songs.Titles);
        screen.Quit = QuitQuestion.Build(screenObject, hud);

        // The three arrays share the room number as index, so one number picks a room's
        // background, active state and controls together.
        screen.SobePozadine = ByRoom(rooms, d => d.Background);
        screen.AktivnaStanja = ByRoom(rooms, d => d.ActiveState);
        screen.SobeDugmiciEkrani = ByRoom(rooms, d => d.Controls);
        screen.DugmiciDole = buttons.Bar;
        screen.DugmiciDoleIznad = buttons.BarHighlights;
        screen.DugmiciLevo = buttons.Left;
        screen.DugmiciDesno = buttons.Right;
        screen.DugmiciZaDress = decorButtons;
        screen.HudCamera = hud;
        screen.SkriptaMacka = pet;
        screen.MackaAnim = pet.MackaAnim;
        screen.CelaMacka = pet.CelaMacka?.Transform;
        screen.kontrolaZvuka = pet.ctrlZvuka;
        screen.kontrolaEner = needs;
        screen.levelNesto = needs;
        // Taken from the pet only now, because the kitchen build sets the hunger bubble and the
        // flies; read earlier, the screen would keep the values from before.
        screen.OblacicGladnaMacka = pet.OblacicGladnaMacka;
        screen.Leptir = pet.Leptir;
        screen.IkonicaOff = buttons.IkonicaOff;
        screen.potionsText = buttons.PotionsText;
        screen.ikonicaKamera = buttons.RecordingLight;
        screen.SobeTutorijali = extras.Bubbles;
        screen.rukaPokazivac = extras.Hands;
        screen.Poljubac = extras.Kiss;
        screen.poklonKutija = extras.Gift;
        screen.PetMe = extras.PetMe;
        screen.NewItem = extras.NewItem;
        screen.RukaLampa = extras.LampHand;
        screen.RukaSundjer = extras.SpongeHand;
        screen.dugmeSkipTutorijal = extras.Skip;
        screen.RateEkran = dialogs.RatePrompt;
        screen.PumpEkranGame = dialogs.VolumePrompt;
        screen.TryEkranGame = dialogs.FollowUp;
        screen.splash = dialogs.Splash;
        WindowPins.Pin(screen, buttons, needs, playRoom, extras.Skip, songs.Controls, rps.Room.Controls!, rps.Controls, piano.Room.Controls!,
            [rooms[Rooms.PlayRoomDecor].ActiveState, rooms[Rooms.BathroomDecor].ActiveState, rooms[Rooms.KitchenDecor].ActiveState, rooms[Rooms.BedroomDecor].ActiveState]);
        // Waits until every room is in the table, as it walks all the slots.
        OnlyPlayRoom(rooms);
        // Last on purpose: by the time the object carries the component, its fields, action rows
        // and window pins are set.
        screenObject.AddComponent(screen);
        return screen;
    }

    /// <summary>The house opens on the play room: every other room's parts wait hidden for the first room change.</summary>
    private static void OnlyPlayRoom(RoomParts[] rooms)
    {
        var playRoom = rooms[Rooms.PlayRoom];
        for (int i = 0; i < rooms.Length; i++)
        {
            if (i == Rooms.PlayRoom) continue;
            // The play room's décor editor shares the play room's background object. Without this
            // comparison, reaching the editor's slot would switch off the background the house
            // opens on.
            if (rooms[i].Background != playRoom.Background) rooms[i].Background?.SetActive(false);
            rooms[i].ActiveState?.SetActive(false);
            rooms[i].Controls?.SetActive(false);
        }
    }

    /// <summary>Where a point of the world shows on the interface camera.</summary>
    private static Vector2 OnInterface(Camera main, Camera hud, Vector2 world)
    {
        // Goes through screen coordinates, the one space both cameras share: world to screen by
        // the main camera, then screen to world by the interface camera. The result holds for the
        // cameras as they stand at this call, and its depth is dropped.
        var p = hud.ScreenToWorldPoint(main.WorldToScreenPoint(new Vector3(world, 0)));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The play room's active state: while it shows, the pet knows it is in its main room.</summary>
    private static GameObject PlayRoomState(GameObject parent)
    {
        // Left active, unlike the holders from State, because this is the room shown first and
        // OnlyPlayRoom passes over it.
        var o = new GameObject("GlavnaSoba", parent);
        o.AddComponent<glavnaSoba>();
        return o;
    }

    /// <summary>The holder of a room's own things that show only while the room does; hidden until then.</summary>
    private static GameObject State(string name)
    {
        // Has no parent, so it stands at the top level rather than under the main screen's object.
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>A room's controls in the main screen's set: its décor-editor button in the left column.</summary>
    private static GameObject RoomControls(HouseButtons buttons, string name, string roller, int left, GameObject?[] decorButtons, int dress)
    {
        // Created visible under the buttons' root; OnlyPlayRoom hides it at the end of the build.
        var o = new GameObject(name, buttons.Root) { Layer = UiLayer.InterfaceLayer };
        Roller(o, roller, buttons, left, decorButtons, dress);
        return o;
    }

    /// <summary>
    /// Puts one button in two arrays, the left column and the décor list, so both refer to the same
    /// object. The callers' slots run in step: 9 and 1 for the bedroom, 10 and 2 for the bathroom,
    /// 11 and 3 for the kitchen.
    /// </summary>
    private static void Roller(GameObject controls, string name, HouseButtons buttons, int left, GameObject?[] decorButtons, int dress)
    {
        var button = PlayRoomButtons.Roller(controls, name);
        buttons.Left[left] = button;
        decorButtons[dress] = button;
    }

    /// <summary>
    /// Picks one part from every room into a new array of the same length. A missing part stays as
    /// null instead of being skipped, which keeps each index equal to its room number; later
    /// changes to the table do not reach the array.
    /// </summary>
    private static GameObject?[] ByRoom(RoomParts[] rooms, Func<RoomParts, GameObject?> part)
    {
        var items = new GameObject?[rooms.Length];
        for (int i = 0; i < rooms.Length; i++) items[i] = part(rooms[i]);
        return items;
    }
}
