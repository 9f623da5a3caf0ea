/*
 * Plays the washing of the pet through BathRun, with a simulated finger and counted frames: the
 * sponge leaves blobs, the shower rinses them, and hits of water throw splashes. Blobs and
 * splashes come from pools, so the tests tell the running count brojacPena from the number now on
 * the pet. A blob is left per frame while the held sponge is inside the pet's box, which is why
 * the number and place of the moves matter. Hiding the room must undo it all.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Bathroom;

/// <summary>
/// The runs share static state such as PetFlags and Camera.Main, and tests in one xUnit collection
/// do not run side by side.
/// </summary>
[Collection(GameStatics.Name)]
public class FoamTests
{
    /// <summary>
    /// The angle in degrees between two rotations. The absolute value is needed because q and -q
    /// are the same rotation, and the cap at 1 keeps a rounding error from making Acos return NaN.
    /// </summary>
    private static float Angle(Quaternion a, Quaternion b) => 2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 180f / MathF.PI;

    /// <summary>
    /// The first point lies on the face, where foam may sit further forward; the second lies beside
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 1.0f, -0.45f)]
    [InlineData(0.0f, 0.6f, -0.2f)]
    public void A_blob_goes_where_the_sponge_is_on_the_pet_turned_and_sized_by_the_rules(float x, float y, float range)
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol").MoveTo(new Vector2(x, y));
        Assert.Equal(1, run.Bath.brojacPena);
        var blob = run.World.FindActive("Pena")!;
        Assert.Equal(FoamPool.Tag, blob.Tag);
        Assert.Same(run.Pet.CelaMacka, blob.Parent);
        var p = blob.Transform.Position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        // The depth may fall anywhere between the pet's and the range in front of it, so the test
        // checks the limits, with a little slack for rounding.
        Assert.InRange(p.Z, BathroomRules.PetDepth + range - 1e-4f, BathroomRules.PetDepth + 1e-4f);
        Assert.True(Angle(EulerMath.FromEulerDegrees(BathroomRules.SpongeAngles(x)), blob.Transform.Rotation) < 0.1f);
        Assert.Equal(BathroomRules.BlobScale(x, 1), blob.Transform.LocalScale.X, 4);
        Assert.Equal(Reaction.BathroomPose, run.Reaction);
        run.Frames(1);
        Assert.True(PetFlags.ImaPenu);
    }

    [Fact]
    public void The_held_sponge_follows_the_finger_above_0_3_and_turns_a_twentieth_of_the_way_a_frame()
    {
        var run = new BathRun().Show();
        var sponge = run.Bath.Sundjer!.Transform;
        var rest = sponge.Position;
        var target = EulerMath.FromEulerDegrees(BathroomRules.SpongeAnglesRight);
        // Each held frame leaves 95% of the angle, so two leave 0.9025: 40 degrees would become
        // 36.1.
        float before = Angle(sponge.Rotation, target);
        // The height -0.4 is below the lowest allowed and gets raised, and 0.5 is right of the
        // pet, so no foam is left.
        run.Press("SundjerKol").MoveTo(new Vector2(0.5f, -0.4f));
        Assert.Equal(0.5f, sponge.Position.X, 4);
        Assert.Equal(BathroomRules.SpongeLowest, sponge.Position.Y, 4);
        Assert.Equal(Camera.Main!.Transform.Position.Z + BathroomRules.ToolDepth, sponge.Position.Z, 3);
        Assert.Equal(0, run.Foam.Count);
        // Two frames held: the press and the move.
        Assert.Equal(before * 0.95f * 0.95f, Angle(sponge.Rotation, target), 0);

        run.Lift();
        var down = sponge.Position;
        run.Frames(1);
        Assert.Equal(BathroomRules.SpongeStep, Vector3.Distance(down, sponge.Position), 4);
        run.Seconds(2);
        Assert.Equal(rest, sponge.Position);
    }

    [Fact]
    public void Every_40th_blob_sounds_and_gives_off_bubbles_that_go_by_themselves()
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol");
        // The 39 places run from -0.35 to 0.03, all inside the pet's box, so each frame adds one
        // blob and the next move makes the 40th.
        for (int i = 0; i < 39; i++) run.MoveTo(new Vector2(-0.35f + i * 0.01f, 0.8f));
        Assert.Equal(39, run.Bath.brojacPena);
        Assert.False(run.Playing(BathroomSounds.Foam));
        Assert.Equal(0, run.Bath.mehurici!.ShownCount);
        run.MoveTo(new Vector2(0f, 0.8f));
        Assert.True(run.Playing(BathroomSounds.Foam));
        var bubbles = run.World.FindActive("Mehurici")!.Transform.Position;
        Assert.Equal(new Vector3(0f, 0.8f, -2f), bubbles, new Vector3Comparer(1e-3f));
        // The sponge leaves the pet first; otherwise it would go on adding blobs during the wait.
        run.MoveTo(new Vector2(0.6f, 0.8f)).Seconds(1.5);
        Assert.Equal(0, run.Bath.mehurici.ShownCount);
    }

    [Fact]
    public void The_foam_is_kept_to_its_pool_the_oldest_blob_moving_on()
    {
        var run = new BathRun().Show();
        // Rub keeps to the pet's box, so the frames equal the blobs made: 30 more than the pool
        // holds.
        run.Press("SundjerKol").Rub(BathroomBuilder.FoamCount + 30);
        Assert.Equal(BathroomBuilder.FoamCount + 30, run.Bath.brojacPena);
        Assert.Equal(BathroomBuilder.FoamCount, run.Foam.Count);
    }

    [Fact]
    public void Water_rinses_the_blobs_it_falls_on_and_ends_on_the_tub()
    {
        var run = new BathRun().Show();
        // Three stops on the pet give three blobs, two at -0.3 and one at 0.08; the last move goes
        // off the pet so that lifting adds none.
        run.Press("SundjerKol").MoveTo(new Vector2(-0.3f, 0.8f)).MoveTo(new Vector2(-0.3f, 0.9f)).MoveTo(new Vector2(0.08f, 0.8f)).MoveTo(new Vector2(0.6f, 0.8f)).Lift();
        Assert.Equal(3, run.Foam.Count);
        // Over the left blobs only: the one on the right stays.
        run.HoldShowerAt(new Vector2(-0.3f, 1.5f)).Seconds(2);
        Assert.Equal(1, run.Foam.Count);
        Assert.True(run.World.FindAny("Pena")!.GetComponent<proveraKolizijePena>() != null);
        var water = run.Bath.vodaTus!.GetComponent<WaterJet>()!;
        Assert.True(water.AliveCount > 0);
        Assert.True(run.Playing(BathroomSounds.Shower));
        run.Lift();
        Assert.False(run.Bath.vodaTus.ActiveSelf);
        Assert.False(run.Playing(BathroomSounds.Shower));
    }

    [Fact]
    public void One_hit_in_ten_splashes_a_still_particle_of_the_splash_size_for_three_frames()
    {
        var run = new BathRun().Show();
        var par = run.Bath.vodaTus!.GetComponent<TusPar>()!;
        var splashes = par.Par!;
        Assert.Equal(2, par.collisionEvents.Length);
        int thrown = 0;
        for (int i = 0; i < 100; i++)
        {
            // Over the 100 rounds this makes 2000 hits, so about 200 splashes are expected. The
            // draws are random, hence the wide limits of 140 to 260.
            for (int k = 0; k < 20; k++) par.AddHit(new Vector3(0.1f, 0.3f, 0f));
            par.OnParticleCollision();
            thrown += splashes.AliveCount;
            // Four frames outlast a splash's three, so the next round does not count the same
            // splash again.
            run.Frames(4);
            Assert.Equal(0, splashes.AliveCount);
        }
        // Twenty hits a round do not fit in 2 places, nor in 16, so the array has grown to 32.
        Assert.Equal(32, par.collisionEvents.Length);
        Assert.InRange(thrown, 140, 260);

        GameObject? splash = null;
        // One hit at a time until a draw succeeds. No frame runs in between, so the splash found
        // is new and its three frames can be counted from here.
        while (splash == null)
        {
            par.AddHit(new Vector3(0.1f, 0.3f, 0f));
            par.OnParticleCollision();
            splash = Shown(splashes);
        }
        var at = splash.Transform.Position;
        Assert.Equal(0.1f, at.X, 4);
        Assert.InRange(at.Z, -0.3f, 0.3f);
        Assert.Equal(TusPar.Size, splash.Transform.LocalScale.X * BathroomPictures.SplashSize, 4);
        Assert.Equal(par.col, splash.GetComponent<SpriteRenderer>()!.Color);
        run.Frames(2);
        Assert.Equal(at, splash.Transform.Position);
        Assert.Same(splash, Shown(splashes));
        run.Frames(1);
        Assert.Null(Shown(splashes));
    }

    /// <summary>
    /// Pooled splashes stay as children, so a visible one is told by its enabled renderer; null
    /// means none is showing.
    /// </summary>
    private static GameObject? Shown(SplashPool splashes)
    {
        var t = splashes.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!.Enabled) return t.GetChild(i).GameObject;
        return null;
    }

    [Fact]
    public void Hiding_the_room_takes_the_foam_and_puts_everything_back()
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol").Rub(20).Lift();
        run.PressAt(BathRun.Tap).Lift();
        Assert.True(run.Playing(BathroomSounds.Tap));
        // The shower is held beside the pet so that its water leaves the foam for the hiding to
        // remove.
        run.Press("TusKol").MoveTo(new Vector2(0.6f, 1.5f));
        Assert.True(run.Foam.Count > 0);
        run.Hide();
        Assert.Equal(0, run.Foam.Count);
        Assert.Null(run.World.FindActive("Pena"));
        Assert.False(PetFlags.ImaPenu);
        Assert.False(PetFlags.DaLiJeUKupatilo);
        Assert.False(run.Bath.koristioSundjer);
        Assert.False(run.Bath.poceoTus);
        Assert.False(run.Playing(BathroomSounds.Shower));
        Assert.False(run.Playing(BathroomSounds.Tap));
        // The shower is back at once, not step by step as after a lift, although the finger still
        // holds it.
        Assert.Equal(run.Bath.pocPozTus, run.Bath.Tus!.Transform.Position);
        run.Lift();
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, so all get the
        /// same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
