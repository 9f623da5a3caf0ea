using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The sound switch "DugmmeSound": every stored value but "on" means off, and the switch starts from what is stored.</summary>
internal sealed class SoundSwitch(glavniEkran house)
{
    public void ApplyStored() =>
        Apply(house.GameObject.World.Store.GetInt(glavniEkran.SoundKey, glavniEkran.SoundOnValue) == glavniEkran.SoundOnValue);

    public void Toggle()
    {
        bool turnOn = !house.ZvukUkjucen;
        Apply(turnOn);
        house.GameObject.World.Store.SetInt(glavniEkran.SoundKey, turnOn ? glavniEkran.SoundOnValue : glavniEkran.SoundOffValue);
    }

    private void Apply(bool on)
    {
        house.ZvukUkjucen = on;
        AudioListener.Volume = on ? 1f : 0f;
        SceneParts.Show(house.IkonicaOff, !on);
    }
}
