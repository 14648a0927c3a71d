namespace Zelna.Game.Content.Characters;

/// <summary>
/// A body's proportions in model units (she stands about 0.22 tall): leg, torso and arm
/// lengths, torso width and depth, head size, limb thickness, the forward stoop of the spine in
/// degrees and the spacing of the hips.
/// </summary>
internal readonly record struct Figure(float Leg, float Torso, float Width, float Depth, float Arm, float Head, float Limb, float Stoop, float Hips)
{
    /// <summary>Short, a little stooped, big-headed: the grandmother every costume is built on.</summary>
    public static readonly Figure Granny = new(0.070f, 0.068f, 0.066f, 0.050f, 0.062f, 0.066f, 0.018f, 10f, 0.032f);

    public static readonly Figure Girl = new(0.088f, 0.064f, 0.054f, 0.040f, 0.066f, 0.060f, 0.016f, 0f, 0.028f);

    public static readonly Figure Man = new(0.082f, 0.072f, 0.064f, 0.046f, 0.068f, 0.060f, 0.019f, 2f, 0.032f);

    public static readonly Figure Broad = new(0.078f, 0.080f, 0.088f, 0.060f, 0.072f, 0.062f, 0.025f, 5f, 0.042f);

    /// <summary>Flat as a biscuit, with chunky limbs and no neck.</summary>
    public static readonly Figure Biscuit = new(0.076f, 0.07f, 0.072f, 0.03f, 0.062f, 0.066f, 0.026f, 0f, 0.038f);

    public static readonly Figure Round = new(0.058f, 0.074f, 0.086f, 0.072f, 0.058f, 0.066f, 0.022f, 0f, 0.040f);
}
