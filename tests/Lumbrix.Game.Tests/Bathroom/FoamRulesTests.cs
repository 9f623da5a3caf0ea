/*
 * Pins the limits and sizes in BathroomRules by calling its methods directly, without a world, a
 * pet or a frame. The cases sit on and just beside each edge, so a comparison changed from strict
 * to inclusive shows up here.
 */
using System.Numerics;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Bathroom;

public class FoamRulesTests
{
    /// <summary>
    /// The box runs from -0.46 to 0.1 across and from 0.06 to 1.33 up, and a point on an edge is
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(-0.18f, 0.7f, true)]
    [InlineData(-0.459f, 0.7f, true)]
    [InlineData(-0.46f, 0.7f, false)]
    [InlineData(0.099f, 0.7f, true)]
    [InlineData(0.1f, 0.7f, false)]
    [InlineData(-0.18f, 0.06f, false)]
    [InlineData(-0.18f, 0.061f, true)]
    [InlineData(-0.18f, 1.33f, false)]
    public void The_sponge_is_over_the_pet_strictly_inside_its_box(float x, float y, bool over) =>
        Assert.Equal(over, BathroomRules.SpongeOverPet(x, y));

    [Theory]
    [InlineData(-0.48f, false)]
    [InlineData(-0.479f, true)]
    [InlineData(0.119f, true)]
    [InlineData(0.12f, false)]
    public void The_shower_is_over_the_pet_strictly_between_its_edges(float x, bool over) =>
        Assert.Equal(over, BathroomRules.ShowerOverPet(x));

    /// <summary>
    /// The face is the square from -0.28 to -0.08 across and 0.9 to 1.1 up, edges excluded;
    /// elsewhere the range is -0.2.
    /// </summary>
    [Theory]
    [InlineData(-0.18f, 1.0f, -0.45f)]
    [InlineData(-0.279f, 0.901f, -0.45f)]
    [InlineData(-0.28f, 1.0f, -0.2f)]
    [InlineData(-0.08f, 1.0f, -0.2f)]
    [InlineData(-0.18f, 0.9f, -0.2f)]
    [InlineData(-0.18f, 1.1f, -0.2f)]
    [InlineData(-0.18f, 0.5f, -0.2f)]
    public void Foam_on_the_face_may_sit_further_forward(float x, float y, float range) =>
        Assert.Equal(range, BathroomRules.DepthRange(x, y));

    /// <summary>
    /// The order of the checks matters: 35 divides by both 5 and 7 and comes out big. On the band's
    /// edge, -0.33, the outer rule already holds, so blob 10 gets 0.32 and not 0.3.
    /// </summary>
    [Theory]
    // In the band over the middle of the pet: every fifth blob is big, every seventh small.
    [InlineData(-0.18f, 5, 0.3f)]
    [InlineData(-0.18f, 35, 0.3f)]
    [InlineData(-0.18f, 14, 0.23f)]
    [InlineData(-0.18f, 2, BathroomRules.FoamScale)]
    [InlineData(-0.329f, 7, 0.23f)]
    [InlineData(-0.031f, 10, 0.3f)]
    // Outside it: every even blob is big.
    [InlineData(-0.33f, 10, 0.32f)]
    [InlineData(-0.03f, 7, BathroomRules.FoamScale)]
    [InlineData(0.05f, 2, 0.32f)]
    [InlineData(0.05f, 5, BathroomRules.FoamScale)]
    public void A_blobs_scale_follows_its_number_and_place(float x, int number, float scale) =>
        Assert.Equal(scale, BathroomRules.BlobScale(x, number));

    /// <summary>
    /// The turn changes just right of -0.18, which itself still belongs to the left.
    /// </summary>
    [Theory]
    [InlineData(-0.18f, 352f, 289f, 80f)]
    [InlineData(-0.4f, 352f, 289f, 80f)]
    [InlineData(-0.179f, 349f, 254f, 68f)]
    public void The_sponge_turns_one_way_on_the_pets_left_and_another_on_its_right(float x, float ex, float ey, float ez) =>
        Assert.Equal(new Vector3(ex, ey, ez), BathroomRules.SpongeAngles(x));

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(99, false)]
    public void One_draw_in_ten_splashes(int draw, bool splashes) => Assert.Equal(splashes, BathroomRules.Splashes(draw));
}
