/*
 * Builds the billboard as a scene object with one hidden model per stage and an animator that
 * shows the right one. The animator runs two machines side by side: one springs the Growth parent
 * up when the billboard is built, the other shows and springs the model whose number is in the
 * Stage parameter. They scale different objects, parent and child, so neither overwrites the
 * other.
 */
using Content.Models.Effects;
using Content.Models.Outdoors;
using Game.Buildings;

namespace Content.Cities;

/// <summary>The billboard, which takes a grander look at every stage.</summary>
static class Advertising
{
    const string Growth = "Growth";
    const string StageParameter = "Stage";

    public static readonly Vector2 PlotSize = new(3.6f, 2.4f);

    /// <summary>
    /// Starts at 0.3 of full size, and OutBack overshoots slightly before settling at 1.
    /// </summary>
    static readonly Curve Spring = [(0, 0.3f), (1, 1, Ease.OutBack)];

    public static AdvertisementObject Build()
    {
        var root = new SceneObject("Billboard").With(
            new BoxCollider { Centre = new(0, 2, 0), Size = new(4.4f, 4, 1.4f) }
        );
        var growth = root.Add(new SceneObject(Growth));
        // With no fade, one stage gives way to the next at once instead of blending.
        var stages = new StateMachine { FadeSeconds = 0 };
        foreach (var (stage, model) in Billboards.Stages().Index())
        {
            // The same name serves the object, the state and the animation path, so Growth/Stage 0
            // finds its model only while all three agree.
            var name = $"Stage {stage}";
            growth.Add(model.ToObject(name)).SetActive(false);
            stages
                .State(name, AnimationClip.Once(0.5f).Show($"{Growth}/{name}").Scale($"{Growth}/{name}", Spring))
                .GoFromAny(name, When.Is(StageParameter, stage));
        }
        var buildUp = new StateMachine()
            .State("Build", AnimationClip.Once(0.7f).Scale(Growth, Spring))
            .State("Instant", AnimationClip.Empty);
        root.Add(new Animator(buildUp, stages));

        var beacon = root.Add(Beacons.UpgradeArrow(height: 1));
        beacon.Transform.LocalPosition = new(-2.2f, 0, 1);
        return root.Add(
            new AdvertisementObject
            {
                Key = "advertisement",
                availableBillboardUpgrade = beacon,
                UpgradeEffects = WorldEffects.Upgrades(root),
            }
        );
    }
}
