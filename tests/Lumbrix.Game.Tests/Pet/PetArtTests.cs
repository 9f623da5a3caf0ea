/*
 * Checks that the pet's reactions are distinct, both as animation states and as poses, and that
 * the face and body move as they should. The state, mouth and idle tests run a live pet through
 * PetRun, with three seconds given to it before anything is measured. The pose comparison needs no
 * running pet: it calls each clip's motion function directly, flattens the sampled poses into
 * number lists and compares these pair by pair.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Pet;

[Collection(GameStatics.Name)]
public class PetArtTests
{
    /// <summary>Every reaction number the pet controller and the other screens use.</summary>
    private static readonly int[] Numbers =
        [1, 2, 5, 6, 7, 8, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 40, 42, 43, 44, 45, 46, 47, 50, -10, -15, -20];

    /// <summary>
    /// The name check ties each number to its state, and the set then shows that no two numbers
    /// share one. A number entered twice in the list would fail the count as well.
    /// </summary>
    [Fact]
    public void Every_reaction_number_enters_a_state_of_its_own()
    {
        var run = new PetRun().Seconds(3);
        var states = new HashSet<string>();
        foreach (int n in Numbers)
        {
            run.Pet.SetReaction(n);
            // Long enough for the state to be entered, short enough to read it before a brief
            // reaction can end.
            run.Seconds(0.05);
            Assert.Equal(PetReactions.StateName(n), run.State);
            states.Add(run.State);
        }
        Assert.Equal(Numbers.Length, states.Count);
    }

    [Fact]
    public void No_two_reactions_are_posed_alike()
    {
        var clips = PetReactions.All;
        var signatures = clips.Select(r => Signature(r.Motion, r.Clip)).ToArray();
        // The second index starts after the first, so each pair is compared once and no clip with
        // itself.
        for (int a = 0; a < clips.Length; a++)
        for (int b = a + 1; b < clips.Length; b++)
            Assert.True(Distance(signatures[a], signatures[b]) > 0.05f, $"{clips[a].Name} and {clips[b].Name} look the same");
    }

    /// <summary>The pose at eight times through the clip, flattened, with angles scaled to be comparable with offsets.</summary>
    private static float[] Signature(Motion pokret, float length)
    {
        var values = new List<float>();
        // The samples fall at 1/9 to 8/9 of the length, leaving out both ends, where clips may
        // well meet in a similar pose. A 0.9 s clip is read at 0.1, 0.2 and so on up to 0.8 s.
        for (int i = 1; i <= 8; i++)
        {
            // Each sample starts from rest, so a value the motion leaves alone counts as its rest
            // value and nothing carries over from the sample before.
            var p = PetPose.Rest;
            pokret(ref p, length * i / 9f);
            values.AddRange([p.BodyX * 10, p.BodyY * 10, p.BodyAngle / 30, p.Squash, p.TorsoY * 10, p.TorsoSquash, p.HeadX * 10, p.HeadY * 10,
                p.HeadAngle / 30, p.EarLeft / 30, p.EarRight / 30, p.BrowLeft / 30, p.BrowRight / 30, p.BrowY * 30, p.Eyes, p.Happy, p.WinkRight, p.LookX, p.LookY,
                p.Mouth, p.MouthWidth, p.Smile, p.Tongue, p.Blush, p.Flush, p.ArmLeft / 30, p.ArmRight / 30, p.LegLeft * 10, p.LegRight * 10, p.LegLeftAngle / 30,
                p.LegRightAngle / 30, p.LegsSplay, p.Tail / 30, p.DizzyStars, p.Hearts, p.Drop, p.Notes, p.Steam, p.Zzz]);
        }
        return values.ToArray();
    }

    /// <summary>
    /// The mean difference over 8 samples of 39 values, 312 in all. One value that differs by 1 in
    /// every sample gives 8/312, about 0.026, which is under the 0.05 limit; two such values give
    /// about 0.051 and pass. A value added to the signature therefore dilutes the rest.
    /// </summary>
    private static float Distance(float[] a, float[] b) => a.Zip(b, (x, y) => MathF.Abs(x - y)).Average();

    /// <summary>
    /// Talking reaches a full opening at 0.8, so 0.4 gives half, while eating is passed on
    /// unchanged. The dark of the mouth is drawn only above an opening of 0.03.
    /// </summary>
    [Theory]
    [InlineData(PetRig.TalkParameter, 0.8f, 1f)]
    [InlineData(PetRig.TalkParameter, 0.4f, 0.5f)]
    [InlineData(PetRig.EatParameter, 0.6f, 0.6f)]
    [InlineData(PetRig.EatParameter, 0f, 0f)]
    public void The_mouth_opens_with_the_talking_and_eating_values(string parameter, float value, float opening)
    {
        var run = new PetRun().Seconds(3);
        run.Pet.MackaAnim!.SetFloat(parameter, value);
        run.Seconds(0.05);
        Assert.Equal(opening, run.Rig.MouthOpening, 3);
        Assert.Equal(opening > 0.03f, GameObject.Find("UstaRupa")!.GetComponent<ShapeRenderer>()!.Enabled);
    }

    [Fact]
    public void The_idle_pet_breathes_and_blinks_now_and_then()
    {
        var run = new PetRun().Seconds(3);
        var lid = GameObject.Find("Zatvoreno")!.GetComponent<ShapeRenderer>()!;
        var torso = GameObject.Find("Trup")!.Transform;
        int shut = 0, frames = 600;
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < frames; i++)
        {
            run.Frames(1);
            if (lid.Enabled) shut++;
            low = Math.Min(low, torso.LocalScale.Y);
            high = Math.Max(high, torso.LocalScale.Y);
        }
        // Counts frames with the lid shut, not blinks: at least 4, so that it blinks at all, and
        // at most 60 of the 600, so that the eyes are mostly open.
        Assert.InRange(shut, 4, frames / 10);
        Assert.True(high - low > 0.02f);
    }
}
