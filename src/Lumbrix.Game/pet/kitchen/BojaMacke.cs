using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Lays the pet's material colour over its drawing: every shape of the fur is drawn in its own
/// colour times the material's. The rig recolours some shapes as it poses them; a colour that is
/// not the one laid over last frame is taken as the shape's own from then on.
/// </summary>
public sealed class BojaMacke : Behaviour
{
    public Material? Materijal;
    public Transform? Krzno;

    private readonly List<ShapeRenderer> oblici = new(160);
    private Color[] svoja = [], napisana = [], donja = [], obrisi = [];
    private bool[] imaDonju = [];
    private bool obojena;

    protected override void LateUpdate()
    {
        var ton = Materijal?.Color ?? Color.White;
        if (ton == Color.White)
        {
            if (obojena) Vrati();
            return;
        }
        if (!obojena) Skupi();
        for (int i = 0; i < oblici.Count; i++)
        {
            var s = oblici[i];
            if (s.Color != napisana[i]) svoja[i] = s.Color;
            napisana[i] = svoja[i] * ton;
            s.Color = napisana[i];
            if (imaDonju[i]) s.BottomColor = donja[i] * ton;
            s.OutlineColor = obrisi[i] * ton;
        }
    }

    /// <summary>The shapes as they are now: clothes may have been put on since the last time.</summary>
    private void Skupi()
    {
        obojena = true;
        oblici.Clear();
        Krzno?.GameObject.GetComponentsInChildren(oblici, includeInactive: true);
        int n = oblici.Count;
        if (svoja.Length != n)
        {
            svoja = new Color[n];
            napisana = new Color[n];
            donja = new Color[n];
            obrisi = new Color[n];
            imaDonju = new bool[n];
        }
        for (int i = 0; i < n; i++)
        {
            var s = oblici[i];
            svoja[i] = napisana[i] = s.Color;
            imaDonju[i] = s.BottomColor.HasValue;
            donja[i] = s.BottomColor ?? Color.White;
            obrisi[i] = s.OutlineColor;
        }
    }

    private void Vrati()
    {
        obojena = false;
        for (int i = 0; i < oblici.Count; i++)
        {
            var s = oblici[i];
            if (s.Color == napisana[i]) s.Color = svoja[i];
            if (imaDonju[i]) s.BottomColor = donja[i];
            s.OutlineColor = obrisi[i];
        }
    }
}
