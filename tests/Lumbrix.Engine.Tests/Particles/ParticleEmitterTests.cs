/*
 * Runs a ParticleEmitter in a test world, frame by frame, and checks how many particles live,
 * where they are and how they look. Emitter builds the object under test in the current world, and
 * Living reads the particles back from its children. The expected numbers follow from 60 frames
 * per second: a rate of 6 means a birth every tenth frame, and a lifetime of 0.95 s means 57
 * frames.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Tests.Core;

namespace Lumbrix.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Set up anew for each test, since xUnit creates an instance per test; it must exist before
    /// Emitter is called.
    /// </summary>
    private readonly World world = TestWorld.New();

    private static ParticleEmitter Emitter(int max = 8)
    {
        var emitter = new GameObject("Sparks").AddComponent<ParticleEmitter>();
        emitter.MaxParticles = max;
        // Gives the particle a renderer, through which the colour test reads its current colour.
        emitter.Template = o => o.AddComponent<ShapeRenderer>();
        return emitter;
    }

    /// <summary>
    /// Dead particles stay in the pool as inactive children, so the child count says nothing about
    /// life and ActiveSelf has to be checked.
    /// </summary>
    private static List<GameObject> Living(ParticleEmitter emitter)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < emitter.Transform.ChildCount; i++)
        {
            var o = emitter.Transform.GetChild(i).GameObject;
            if (o.ActiveSelf) list.Add(o);
        }
        return list;
    }

    [Fact]
    public void Particles_are_born_at_the_rate_from_a_fixed_pool_and_die_at_the_end_of_their_life()
    {
        var emitter = Emitter(max: 8);
        emitter.EmissionRate = 6;
        emitter.Lifetime = 0.95f;
        emitter.Play();

        // Births fall on frames 10, 20 and 30, hence three alive after 35, while all eight pooled
        // children already exist.
        world.Ticks(35);
        Assert.Equal(3, emitter.AliveCount);
        Assert.Equal(3, Living(emitter).Count);
        Assert.Equal(8, emitter.Transform.ChildCount);

        // Born every tenth frame, they live 57 frames: those of frames 100 to 150 are left at 155.
        world.Ticks(120);
        Assert.Equal(6, emitter.AliveCount);
        // Two births a frame would make 60 in 30 frames; the pool's eight places cap them.
        emitter.EmissionRate = 120;
        world.Ticks(30);
        Assert.Equal(8, emitter.AliveCount);
        Assert.Equal(8, emitter.Transform.ChildCount);

        emitter.Stop();
        // Longer than the 57 frames of a life, so even a particle born just before Stop has ended.
        world.Ticks(61);
        Assert.Equal(0, emitter.AliveCount);
        Assert.Empty(Living(emitter));
    }

    [Fact]
    public void A_particle_flies_off_at_its_speed_falls_with_gravity_and_changes_size_and_colour_over_its_life()
    {
        var emitter = Emitter();
        emitter.Direction = Vector3.UnitX;
        emitter.StartSpeed = 2;
        emitter.Gravity = new Vector3(0, -4, 0);
        emitter.Lifetime = 2;
        emitter.StartSize = 1;
        emitter.EndSize = 0;
        emitter.StartColor = new Color(1, 0, 0, 1);
        emitter.EndColor = new Color(0, 0, 1, 0);
        world.Ticks(1);
        emitter.Emit(1);

        // One second is half the life of 2 s: x = 2 × 1, y = -½ × 4 × 1² = -2, and size, red and
        // alpha are halfway between start and end. The wider tolerance on y leaves room for
        // gravity being added in steps.
        world.Ticks(60);
        var p = Living(emitter).Single();
        var at = p.Transform.LocalPosition;
        Assert.Equal(2f, at.X, 0.01f);
        Assert.Equal(-2f, at.Y, 0.1f);
        Assert.Equal(0.5f, p.Transform.LocalScale.X, 0.01f);
        var colour = p.GetComponent<ShapeRenderer>()!.Color;
        Assert.Equal(0.5f, colour.R, 0.01f);
        Assert.Equal(0.5f, colour.A, 0.01f);
    }

    [Fact]
    public void Bursts_fill_only_the_free_places_and_clear_or_a_zero_lifetime_ends_them_at_once()
    {
        var emitter = Emitter(max: 4);
        emitter.Lifetime = 10;
        emitter.Emit(3);
        // One place is left of four, so this burst of three adds a single particle.
        emitter.Emit(3);
        Assert.Equal(4, emitter.AliveCount);

        emitter.Clear();
        Assert.Equal(0, emitter.AliveCount);
        Assert.Empty(Living(emitter));

        emitter.Emit(2);
        world.Ticks(1);
        // Applies to the two particles already born, not just to later ones: they are gone after
        // the next tick.
        emitter.Lifetime = 0;
        world.Ticks(1);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void An_inactive_emitter_neither_ages_nor_bears_particles()
    {
        // At one birth a frame and 30 frames of life the pool of 32 never fills, so the count is
        // not held back by its size.
        var emitter = Emitter(max: 32);
        emitter.EmissionRate = 60;
        emitter.Lifetime = 0.5f;
        emitter.Play();
        world.Ticks(10);
        int alive = emitter.AliveCount;

        emitter.GameObject.SetActive(false);
        // Four times the lifetime: had the particles aged while inactive, none would be left.
        world.Ticks(120);
        emitter.GameObject.SetActive(true);

        Assert.Equal(alive, emitter.AliveCount);
        // Exactly one more shows that births missed during the pause are not made up for.
        world.Ticks(1);
        Assert.Equal(alive + 1, emitter.AliveCount);
    }

    [Fact]
    public void Pull_keeps_wandering_particles_near_the_emitter()
    {
        var emitter = Emitter(max: 20);
        // Far longer than the 10 s simulated, so no particle dies before the check.
        emitter.Lifetime = 100;
        emitter.SpreadAngle = 360;
        emitter.StartSpeed = 0.5f;
        emitter.Wander = 4;
        emitter.Pull = 8;
        emitter.Drag = 2;
        emitter.Emit(20);

        world.Ticks(600);

        Assert.All(Living(emitter), p => Assert.True(p.Transform.LocalPosition.Length() < 1f, $"{p.Transform.LocalPosition}"));
        // Guards the check above, which would also pass if the particles sat still at the centre
        // or if none were left.
        Assert.Contains(Living(emitter), p => p.Transform.LocalPosition.Length() > 0.05f);
    }
}
