using Thawstead.Engine.Animation;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations;

/// <summary>An animator's words for a person's joints, in degrees. Each adds to the pose that it is said of.</summary>
internal static class Postures
{
    private const float LegBoneLength = 0.42f;

    /// <summary>At ease, chin up for the camera above, with any tool pointing ahead.</summary>
    public static Pose Stance { get; } = Pose.Rest.Arms(0, 12, 14).Wrist(80).Look(-7);

    /// <summary>A sine over a clip's phase, so many times a run, late by a share of one swing.</summary>
    public static float Swing(float phase, int times = 1, float lag = 0) =>
        MathF.Sin((phase * times - lag) * MathF.Tau);

    extension(Pose pose)
    {
        /// <summary>Leans forward, twists to the right and sways to the left.</summary>
        public Pose Torso(float lean, float twist = 0, float sway = 0) => pose.Turn(Chest, lean, twist, sway);

        public Pose Look(float down, float right = 0, float tilt = 0) => pose.Turn(Head, down, right, tilt);

        /// <summary>Raises the right arm forward, spreads it sideways, bends the elbow and sweeps it all inwards.</summary>
        public Pose Right(float raise, float spread = 0, float elbow = 0, float inward = 0) =>
            pose.Turn(RightArm, -raise, -inward, spread).Turn(RightForearm, -elbow);

        public Pose Left(float raise, float spread = 0, float elbow = 0, float inward = 0) =>
            pose.Turn(LeftArm, -raise, inward, -spread).Turn(LeftForearm, -elbow);

        public Pose Arms(float raise, float spread = 0, float elbow = 0, float inward = 0) =>
            pose.Right(raise, spread, elbow, inward).Left(raise, spread, elbow, inward);

        /// <summary>Tips the tool towards the line of the forearm.</summary>
        public Pose Wrist(float tip) => pose.Turn(Grip, tip);

        public Pose RightLeg(float raise, float knee = 0) => pose.Turn(RightThigh, -raise).Turn(RightShin, knee);

        public Pose LeftLeg(float raise, float knee = 0) => pose.Turn(LeftThigh, -raise).Turn(LeftShin, knee);

        public Pose Lift(float height) => pose.Shift(Hips, 0, height, 0);

        /// <summary>Bends both knees and lowers the hips by as much as keeps the feet on the ground.</summary>
        public Pose Crouch(float bend) =>
            pose.RightLeg(bend, 1.6f * bend)
                .LeftLeg(bend, 1.6f * bend)
                .Lift(-1.5f * LegBoneLength * (1 - MathF.Cos(bend * Maths.DegreesToRadians)));

        /// <summary>Feet apart, the left one ahead.</summary>
        public Pose Braced() => pose.Turn(LeftThigh, -16, 0, -7).Turn(LeftShin, 14).Turn(RightThigh, 14, 0, 7);

        /// <summary>Flattens the whole body, or with a negative share stretches it.</summary>
        public Pose Squash(float share) => pose.Swell(Hips, share / 2, -share, share / 2).Lift(-0.9f * share);

        public Pose Squint(float share) => pose.Swell(Eyes, 0, -0.85f * share, 0);

        /// <summary>Shuts the eyes for an instant about one phase of the clip.</summary>
        public Pose Blink(float phase, float at) =>
            pose.Squint(1 - Maths.SmoothStep(0.01f, 0.04f, MathF.Abs(phase - at)));
    }
}
