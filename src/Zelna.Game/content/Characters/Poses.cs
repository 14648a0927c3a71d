namespace Zelna.Game.Content.Characters;

/// <summary>
/// The pose of each move at a point of its play (0 to 1). <paramref name="restHeight"/> is the
/// height of the hips when she stands, so the falls can lay her on the ground.
/// </summary>
internal static class Poses
{
    const float Tau = MathF.PI * 2f;

    /// <summary>
    /// A stride pair: legs and arms swing opposite, knees fold on the way forward, a bob at each
    /// footfall. A <paramref name="stride"/> under 1 shortens the steps and the knees' fold.
    /// </summary>
    public static Pose Run(float p, float stride = 1f)
    {
        float a = p * Tau;
        float s = MathF.Sin(a);
        float c = MathF.Cos(a);
        return new Pose
        {
            Lift = 0.005f * (0.5f - 0.5f * MathF.Cos(2f * a)),
            Spine = 7f,
            Head = -5f,
            LeftLeg = 38f * s * stride,
            RightLeg = -38f * s * stride,
            LeftKnee = (12f + 55f * MathF.Max(0f, -c)) * stride,
            RightKnee = (12f + 55f * MathF.Max(0f, c)) * stride,
            LeftArm = -34f * s,
            RightArm = 34f * s,
            LeftArmOut = 6f,
            RightArmOut = 6f,
            LeftElbow = -55f,
            RightElbow = -55f,
            // The cape streams back and ripples twice a stride, its hem a beat behind.
            Cape = 30f + 6f * MathF.Sin(2f * a),
            CapeHem = 14f + 10f * MathF.Sin(2f * a - 1.2f),
        };
    }

    /// <summary>Knees up, arms flung up and out, easing back down for the landing.</summary>
    public static Pose Jump(float p)
    {
        float k = MathF.Sin(MathF.PI * Math.Clamp(p, 0f, 1f));
        var pose = Tuck(k, 0.9f);
        // Arms flung up for joy rather than hugging the knees.
        pose.LeftArm = pose.RightArm = -135f * k;
        pose.LeftArmOut = pose.RightArmOut = 30f * k;
        pose.LeftElbow = pose.RightElbow = -20f * k;
        // The cape billows up on the way up and trails on the way down.
        pose.Cape = 30f + 45f * k;
        pose.CapeHem = 15f + 15f * k;
        return pose;
    }

    /// <summary>A forward somersault in a tight tuck.</summary>
    public static Pose JumpFlip(float p)
    {
        var pose = Tuck(MathF.Sin(MathF.PI * Math.Clamp(p, 0f, 1f)), 1.2f);
        pose.Body = 360f * SmoothStep(0.08f, 0.8f, p);
        return pose;
    }

    /// <summary>
    /// A low tuck skimming along the street, low enough for anything a slide goes under: leaning
    /// well forward over the knees, head up to see ahead, one leg folded under her and the other stretched
    /// out to the side like a skier's, one arm reaching forward and the other trailing a hand along
    /// the ground, swaying as she skids. Eases in and out.
    /// </summary>
    public static Pose Slide(float p, float restHeight)
    {
        float e = SmoothStep(0f, 0.15f, p) * (1f - SmoothStep(0.85f, 1f, p));
        float sway = MathF.Sin(p * Tau * 3f);
        return new Pose
        {
            Lift = -restHeight * (0.55f + 0.02f * sway) * e,
            Spine = 63f * e,
            Head = -44f * e,
            LeftLeg = -45f * e,
            LeftLegOut = (48f + 4f * sway) * e,
            LeftKnee = 45f * e,
            RightLeg = -78f * e,
            RightLegOut = 8f * e,
            RightKnee = 140f * e,
            LeftArm = (40f + 8f * sway) * e,
            LeftArmOut = 42f * e,
            LeftElbow = -10f * e,
            RightArm = (-95f - 8f * sway) * e,
            RightArmOut = 12f * e,
            RightElbow = -30f * e,
            // Leaning far forward, her back is nearly level: the cape lies along it, its hem lifted by the wind.
            Cape = 5f * e,
            CapeHem = 25f * e,
        };
    }

    /// <summary>A straight jab of the right fist, the left held ready.</summary>
    public static Pose Punch(float p)
    {
        float jab = MathF.Sin(MathF.PI * Math.Clamp(p / 0.7f, 0f, 1f));
        return new Pose
        {
            Spine = 10f * jab,
            LeftLeg = 22f,
            RightLeg = -22f,
            LeftKnee = 20f,
            RightKnee = 15f,
            LeftArm = -45f,
            LeftElbow = -100f,
            RightArm = -95f * jab - 20f,
            RightElbow = -90f * (1f - jab),
            RightArmOut = -8f * jab,
            Cape = 20f + 15f * jab,
            CapeHem = 10f,
        };
    }

    /// <summary>A high front kick of the right leg, leaning back with the arms out for balance.</summary>
    public static Pose Kick(float p)
    {
        float k = MathF.Sin(MathF.PI * Math.Clamp(p / 0.75f, 0f, 1f));
        return new Pose
        {
            Spine = -18f * k,
            Head = 10f * k,
            LeftLeg = 8f * k,
            LeftKnee = 10f,
            RightLeg = -105f * k,
            RightKnee = 70f * (1f - k),
            LeftArm = -20f,
            RightArm = -20f,
            LeftArmOut = 50f * k,
            RightArmOut = 50f * k,
            LeftElbow = -30f,
            RightElbow = -30f,
            Cape = 20f + 20f * k,
            CapeHem = 10f,
        };
    }

    /// <summary>A hop and a full backward turn in a tuck.</summary>
    public static Pose Backflip(float p)
    {
        float k = MathF.Sin(MathF.PI * Math.Clamp(p, 0f, 1f));
        var pose = Tuck(k, 1.1f);
        pose.Lift = 0.06f * k;
        pose.Body = -360f * SmoothStep(0.05f, 0.85f, p);
        return pose;
    }

    /// <summary>Flat on her back, spread out like a star, after running into something.</summary>
    public static Pose DeathSplat(float p, float restHeight, float depth)
    {
        float e = SmoothStep(0f, 0.45f, p);
        float bounce = MathF.Sin(MathF.PI * Math.Clamp((p - 0.45f) / 0.2f, 0f, 1f)) * 0.15f;
        return new Pose
        {
            Lift = -(restHeight - depth * 0.5f) * e,
            Forward = -0.03f * e,
            Body = -88f * e + 10f * bounce,
            Head = -10f * e,
            LeftArm = -20f * e,
            RightArm = -20f * e,
            LeftArmOut = 95f * e,
            RightArmOut = 95f * e,
            LeftLegOut = 28f * e,
            RightLegOut = 28f * e,
            LeftKnee = 8f * e,
            RightKnee = 8f * e,
        };
    }

    /// <summary>A stumble forward onto her front, arms thrown out ahead.</summary>
    public static Pose DeathTrip(float p, float restHeight, float depth)
    {
        float stumble = SmoothStep(0f, 0.25f, p) * (1f - SmoothStep(0.25f, 0.5f, p));
        float e = SmoothStep(0.15f, 0.6f, p);
        return new Pose
        {
            Lift = -(restHeight - depth * 0.5f) * e,
            Forward = 0.05f * e,
            Body = 88f * e,
            Head = -55f * e,
            LeftLeg = -35f * stumble + 15f * e,
            RightLeg = 40f * stumble + 25f * e,
            LeftKnee = 35f * stumble + 20f * e,
            RightKnee = 50f * e,
            LeftArm = -160f * e,
            RightArm = -150f * e,
            LeftArmOut = 20f * e,
            RightArmOut = 20f * e,
            LeftElbow = -15f * e,
            RightElbow = -15f * e,
        };
    }

    static Pose Tuck(float k, float strength) => new()
    {
        Spine = 12f * k * strength,
        Head = -12f * k,
        LeftLeg = -55f * k * strength,
        RightLeg = -40f * k * strength,
        LeftKnee = 95f * k * strength,
        RightKnee = 80f * k * strength,
        LeftArm = -60f * k,
        RightArm = -60f * k,
        LeftArmOut = 55f * k,
        RightArmOut = 55f * k,
        LeftElbow = -35f * k,
        RightElbow = -35f * k,
        Cape = 25f + 40f * k,
        CapeHem = 15f + 20f * k,
    };

    public static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
