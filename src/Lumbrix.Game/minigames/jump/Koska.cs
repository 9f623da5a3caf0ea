using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>A bone: touched, it is taken at once; reached by the magnet's wide pull, it flies along a curve to the dog first.</summary>
public sealed class Koska : Behaviour
{
    public const float Near = 0.15f;

    public Transform? meta;
    public Vector3 pocetak;
    public float t;
    public bool leti;

    public void PokupioTe(Transform target)
    {
        pocetak = GameObject.Transform.Position;
        meta = target;
        leti = true;
    }

    public void PokupioTeBezMagnet() => Taken();

    protected override void Update()
    {
        if (!leti || meta == null) return;
        t += Time.DeltaTime * (Pudla.ZmajKoske ? 3.7f : 1.3f);
        if (t >= 1f) t = 0f;
        var end = meta.Position;
        var control = pocetak + (pocetak - end) * 0.5f;
        float u = 1f - t;
        var at = u * u * pocetak + 2f * u * t * control + t * t * end;
        GameObject.Transform.Position = at;
        if (MathF.Abs(at.X - end.X) < Near && MathF.Abs(at.Y - end.Y) < Near) Taken();
    }

    private void Taken()
    {
        leti = false;
        GameObject.Parent?.SendMessage("PovecajBrojKoski");
        GameObject.SetActive(false);
    }
}
