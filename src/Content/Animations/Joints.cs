using Content.Models.People;

namespace Content.Animations;

/// <summary>The words in which clips for a <see cref="Models.People.Figure"/> are written. Angles are in degrees.</summary>
static class Joints
{
    const string BodyPath = "Body";
    const string HeadPath = "Body/Head";
    const string SkullPath = "Body/Head/Skull";
    const string EyesPath = $"{SkullPath}/Eyes";
    const string RightArmPath = "Body/Right arm";
    const string LeftArmPath = "Body/Left arm";
    const string RightLegPath = "Body/Right leg";
    const string LeftLegPath = "Body/Left leg";
    const string LapPath = "Body/Lap";
    const string SkirtPath = "Body/Skirt";

    /// <summary>What lifts the hips from standing height to just above a seat.</summary>
    const float SeatLift = 0.035f;
    const float Reach = 1.25f;

    extension(AnimationClip clip)
    {
        /// <summary>Carries the whole body.</summary>
        public AnimationClip Shift(Curve? up = null, Curve? forward = null) => clip.Move(BodyPath, y: up, z: forward);

        public AnimationClip Body(Curve? lean = null, Curve? twist = null, Curve? sway = null) =>
            clip.Turn(BodyPath, lean, twist, sway);

        public AnimationClip Breathing(int breaths) => clip.Stretch(BodyPath, y: Curve.Swing(1, 1.025f, breaths));

        public AnimationClip Head(Curve? nod = null, Curve? turn = null, Curve? tilt = null) =>
            clip.Turn(HeadPath, nod, turn, tilt);

        /// <param name="raise">Forwards: 90 is straight out.</param>
        /// <param name="inward">Swings a raised arm towards the other.</param>
        /// <param name="spread">Sideways, away from the body.</param>
        public AnimationClip RightArm(Curve? raise = null, Curve? inward = null, Curve? spread = null) =>
            clip.Turn(RightArmPath, Negated(raise), Negated(inward), spread);

        public AnimationClip LeftArm(Curve? raise = null, Curve? inward = null, Curve? spread = null) =>
            clip.Turn(LeftArmPath, Negated(raise), inward, Negated(spread));

        public AnimationClip Arms(Curve? raise = null, Curve? inward = null, Curve? spread = null) =>
            clip.RightArm(raise, inward, spread).LeftArm(raise, inward, spread);

        /// <summary>Enlarges the arms and their tools, which a big head would otherwise hide.</summary>
        public AnimationClip Reaching() => clip.Scale(RightArmPath, Reach).Scale(LeftArmPath, Reach);

        /// <summary>Raises each leg forwards.</summary>
        public AnimationClip Legs(Curve right, Curve left) =>
            clip.Turn(RightLegPath, Negated(right)).Turn(LeftLegPath, Negated(left));

        public AnimationClip Seated() =>
            clip.Shift(up: SeatLift)
                .Hide(RightLegPath)
                .Hide(LeftLegPath)
                .Hide(SkirtPath)
                .Show(LapPath)
                .Turn(LapPath, x: Curve.Swing(0, -5));

        /// <summary>Leans back by so many degrees, with the legs straight out.</summary>
        public AnimationClip Reclined(float degrees)
        {
            var level = 90 - degrees;
            return clip.Body(lean: -degrees)
                .Legs(Curve.Swing(level, level + 5), Curve.Swing(level + 5, level))
                .Turn(SkirtPath, x: -level)
                .Stretch(SkirtPath, x: 0.85f, z: 0.6f);
        }

        public AnimationClip Holding(params HandTool[] tools) =>
            tools.Aggregate(clip, (held, tool) =>
                held.Show($"{(tool.IsLeftHanded ? LeftArmPath : RightArmPath)}/{tool.Name}")
            );

        public AnimationClip Eyelids(Curve openness) => clip.Stretch(EyesPath, y: openness);

        public AnimationClip EyesShut() => clip.Hide(EyesPath).Show($"{SkullPath}/Shut eyes");

        public AnimationClip Grinning() => clip.Show($"{SkullPath}/Grin");

        public AnimationClip Pouting() => clip.Show($"{SkullPath}/Pout");

        public AnimationClip BareFaced() => clip.EyesShut().Hide($"{SkullPath}/Eyewear");

        public AnimationClip HairTuckedAway() => clip.Hide($"{SkullPath}/{BodyPart.Hair} point");
    }

    /// <summary>Eases from rest to a value, stays there and eases back by the end of the clip.</summary>
    public static Curve Held(float value) => [(0, 0), (0.2f, value), (0.8f, value), (1, 0)];

    static Curve? Negated(Curve? curve) =>
        curve is null ? null : Curve.Of([.. curve.Select(key => key with { Value = -key.Value })]);
}
