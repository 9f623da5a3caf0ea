namespace Lumbrix.Game.shell;

/// <summary>
/// The house's two places in the back-key chain: at the room layer, whatever is open in the house
/// closes and any room goes back to the play room; at the scene layer, reached only from the play
/// room with nothing open, the game is left.
/// </summary>
internal sealed class HouseBackKeys
{
    private readonly RoomBack room;
    private readonly LeaveBack leave;

    public HouseBackKeys(glavniEkran house)
    {
        room = new RoomBack(house);
        leave = new LeaveBack();
    }

    public void Register(BackKeyChain chain)
    {
        chain.Register(room, BackLayer.Room);
        chain.Register(leave, BackLayer.Scene);
    }

    public void Unregister(BackKeyChain chain)
    {
        chain.Unregister(room);
        chain.Unregister(leave);
    }

    private sealed class RoomBack(glavniEkran house) : IBackKeyHandler
    {
        public bool OnBack() => house.Back();
    }

    private sealed class LeaveBack : IBackKeyHandler
    {
        public bool OnBack()
        {
            Engine.Messages.Send(ObjectNames.Dugmici, "LeaveGame");
            return true;
        }
    }
}
