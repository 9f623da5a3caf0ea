using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Tutorial;

/// <summary>
/// A new install's first run into the house, where the tutorial leads; the player's tasks (feed,
/// wash, stroke, the light) are done by touches on the real rooms. A store handed over from an
/// earlier run is a restart.
/// </summary>
public sealed class TutorialRun : Scenario<TutorialRun>
{
    public TutorialRun(IKeyValueStore? store = null, DateTimeOffset? now = null) : base(now, store ?? new MemoryKeyValueStore())
    {
        Begin().AnswerConsent();
        Until(r => r.Shown(LoaderMainScene.ContinueButton), what: "the continue button");
        Run("tap ContinueDuggme\nframes 2");
    }

    public glavniEkran House => World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Pet => (KontrolaMacke)House.SkriptaMacka!;

    /// <summary>The tutorial bubbles shown, by index.</summary>
    public int[] Bubbles => Indices(House.SobeTutorijali);

    public int[] Hands => Indices(House.rukaPokazivac);

    /// <summary>The bottom bar's buttons shown, by slot.</summary>
    public int[] Bar => Indices(House.DugmiciDole);

    private int[] Indices(GameObject?[] items) => Enumerable.Range(0, items.Length).Where(i => Shown(items[i])).ToArray();

    public TutorialRun Tap(string name) => Run($"tap {name}\nwait 0.5");

    /// <summary>Drags food from the belt to the pet's mouth until it has eaten and the tutorial moved on.</summary>
    public TutorialRun Feed()
    {
        for (int tries = 0; tries < 12 && !Bubbles.Contains(2); tries++)
        {
            Until(r => r.FoodInView() != null, what: "food on a plate in view");
            var mouth = Pet.UstaTacka!.Position;
            Run(string.Create(CultureInfo.InvariantCulture, $"drag {FoodInView()!.Name} {mouth.X:F4} {mouth.Y:F4}\nwait 3"));
        }
        return this;
    }

    private GameObject? FoodInView()
    {
        var holder = Pet.HolderHranaSve!.Transform;
        GameObject? best = null;
        for (int s = 0; s < holder.ChildCount; s++)
        {
            var plate = holder.GetChild(s);
            if (!plate.GameObject.ActiveInHierarchy) continue;
            for (int i = 0; i < FoodSlots.ItemCount; i++)
            {
                var item = plate.GetChild(i).GameObject;
                if (item.ActiveSelf && MathF.Abs(item.Transform.Position.X) < 0.6f) best = item;
            }
        }
        return best;
    }

    /// <summary>Soap all over with the sponge, then the shower until the foam is gone.</summary>
    public TutorialRun Wash()
    {
        Press("SundjerKol");
        for (int i = 0; i < 180; i++)
        {
            float row = i / 30 % 6 / 5f, along = i % 30 / 29f;
            if (i / 30 % 2 == 1) along = 1 - along;
            MoveTo(new Vector2(-0.58f + 0.45f * along, 1.46f - 0.9f * row));
        }
        Lift();
        Press("TusKol");
        var foam = World.FindAny(Kupatilo.ObjectName)!.GetComponent<Kupatilo>()!.pena!;
        for (int i = 0; i < 1800 && foam.Count > 0; i++) MoveTo(new Vector2(-0.68f + 0.65f * (MathF.Sin(i * 0.05f) + 1) / 2, 1.5f));
        return Lift();
    }

    /// <summary>A belly rub: the finger rests on the tummy for a second.</summary>
    public TutorialRun Stroke() => Run("press StomakKol\nwait 1\nrelease");

    private static Vector2 ScreenAt(Vector2 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(p.X, p.Y);
    }

    private void Press(string collider)
    {
        var c = World.FindActive(collider)!.GetComponent<Collider>()!.Bounds.Center;
        World.Input.PointerDown(0, ScreenAt(new Vector2(c.X, c.Y)));
        Frames(1);
    }

    private void MoveTo(Vector2 world)
    {
        World.Input.PointerMove(0, ScreenAt(world));
        Frames(1);
    }

    private TutorialRun Lift()
    {
        World.Input.PointerUp(0);
        return Frames(1);
    }
}
