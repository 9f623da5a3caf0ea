using Lumbrix.Engine;
using Lumbrix.Game.minigames.rps;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell.scenes;

/// <summary>The rooms where the player plays with the pet, each composed of its room's build, the pet's game figure and its behaviour.</summary>
internal static class GameRooms
{
    /// <summary>The play room on "GameRoom": the mini-game button it wiggles and the chest it shows, from the house's buttons.</summary>
    public static void PlayRoom(GameObject playRoom, GameObject miniGamesButton, GameObject chestPlace)
    {
        var room = playRoom.AddComponent<sobaZaIgru>();
        room.DugmeMini = miniGamesButton;
        miniGamesButton.AddComponent<ButtonWiggle>();
        room.kovceg = chestPlace.Transform.Find("kovceg")?.GameObject;
    }

    /// <summary>The piano room: the piano and its keys with their letters, standing on the window's bottom edge, and the playing that the pet's area puts on it.</summary>
    public static PianoRoomBuilder.Parts Piano(glavniEkran screen, GameObject ui, GameObject houseButtons, KontrolaMacke pet, Camera hud)
    {
        var parts = PianoRoomBuilder.Build(ui, PianoPlayer.KeyLetters);
        screen.Window.PinTo(parts.Room.ActiveState, Edge.Bottom);
        PianoPlayer.Build(parts.Room.ActiveState!, parts.Keyboard.Transform, parts.KeysUp, parts.KeysDown, houseButtons, pet, hud,
            HouseButtons.BarLayer.Above(-5), sparksX: 1.95f, sparksY: -2.6f);
        return parts;
    }

    /// <summary>Rock-paper-scissors: the board and buttons, the dog figure on the pet's place, the game wired to both and to the pet it stands in for.</summary>
    public static RockPaperScissorsRoomBuilder.Parts RockPaperScissors(GameObject ui, KontrolaMacke pet)
    {
        var parts = RockPaperScissorsRoomBuilder.Build(ui);
        var state = parts.Room.ActiveState!;
        var game = state.AddComponent<PapirKamenMakaze>();
        game.Slushanje = pet.SlushanjeObjekat;
        game.KontrolaMackeGame = pet.GameObject;
        game.KucheAnim = GameFigures.RockPaperScissors(state, PetBuilder.Place);
        game.PKMDugmici = parts.Controls;
        game.IgracIkonice = parts.PlayerIcons;
        game.KucheIkonice = parts.DogIcons;
        game.Tally = parts.Tally;
        return parts;
    }
}
