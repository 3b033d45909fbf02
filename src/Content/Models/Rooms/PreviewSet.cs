using Content.Models.Props;
using Content.Models.Rooms.Designs;
using Game.Buildings.Customization;
using Game.Popups.BuildingsCustomization;
using static Game.Buildings.Customization.WorkerCustomizationShower;
using static Game.Popups.BuildingsCustomization.MovableCamera;

namespace Content.Models.Rooms;

/// <summary>Builds the corner of a department in which a worker poses while the player tries hairstyles on them.</summary>
static class PreviewSet
{
    /// <summary>The height at which the restyling popup keeps its sets.</summary>
    const float GroundHeight = -1000;

    const float CameraDistance = 20;
    const float WallDistance = 1.5f;
    const int Bays = 7;
    const float Width = 14;

    /// <summary>The set faces the way the rooms do, into the sun.</summary>
    static readonly Spot Facing = new(0, 0, 215);

    /// <summary>Low, so that the worker stands above the popup's controls.</summary>
    static readonly Vector3 Aim = new(0, 0.15f, 0);

    public static WorkerCustomizationShower For(Trade trade)
    {
        var worker = Staffing.Poser(trade);
        var set = new SceneObject($"Preview of {trade.BuildingName}").With(
            DeferredMesh.Of("Scenery", () => Scenery(new ClassicDesign(trade))).On(Facing),
            worker.SceneObject.On(Facing)
        );
        var camera = new SceneObject("Camera").With(
            new Camera
            {
                GroundHeight = GroundHeight,
                Far = 2 * CameraDistance,
                Background = trade.Colour.Lighter(0.62f),
            }
        );
        return set.Add(
            new WorkerCustomizationShower
            {
                worker = worker,
                workerEmotionAnimations =
                [
                    .. Enum.GetValues<EmotionType>()
                        .Where(emotion => emotion != EmotionType.None)
                        .Select(emotion => new EmotionAnimation(emotion, emotion.ToString())),
                ],
                camera = set.Add(camera)
                    .Add(
                        new MovableCamera
                        {
                            moveDuration = 1.2f,
                            CameraPoints =
                            [
                                View(set, CameraPointType.Start, yaw: 60, pitch: 28, size: 3.2f),
                                View(set, CameraPointType.Worker, yaw: 45, pitch: 15, size: 2.1f),
                            ],
                        }
                    ),
            }
        );
    }

    static Model Scenery(RoomDesign design)
    {
        var station = Stations.Of(design).At(z: StationPose.Of(design.Trade).WallDistance);
        return Model.Of(
            // Wide and deep enough that no window shape shows where the floor ends, even as the camera glides in.
            design.Floor(new(2 * Width, 2 * Width)),
            // The camera looks from a little to one side, so the pair stands off the middle to look even from it.
            Waiting(design).At(x: 3.7f, z: 3.9f),
            Waiting(design).Mirrored().At(x: -2.3f, z: 3.9f),
            Model
                .Of(
                    design.Wall(Bays, Width),
                    Stations.Backdrop(design),
                    station.Row(2, x: 2 * RoomPlan.BayWidth),
                    station.Row(2, x: 4 * RoomPlan.BayWidth)
                )
                .At(z: -WallDistance),
            design.Rug().Scaled(0.55f, 1, 0.55f).At(y: 0.025f)
        );
    }

    /// <summary>
    /// A sofa for the next guest with a lamp and a plant beside it. It stands off to the side, where a wide window
    /// would otherwise show bare floor round the sheet, and out of a tall one's sight.
    /// </summary>
    static Model Waiting(RoomDesign design) =>
        Model.Of(
            design.Rug().Scaled(0.9f, 1, 0.7f).At(y: 0.02f, z: 0.75f),
            design.Sofa(),
            design.CornerPiece().At(x: 1.25f, z: -0.1f),
            design.Plant().At(x: -1.3f, z: 0.1f)
        );

    static CameraPointInfo View(SceneObject set, CameraPointType type, float yaw, float pitch, float size)
    {
        var point = set.Add(new SceneObject($"{type} view")).Transform;
        point.LocalEulerAngles = new(pitch, yaw, 0);
        point.LocalPosition = Aim - point.Forward * CameraDistance;
        return new()
        {
            Type = type,
            Point = point,
            Focus = size,
        };
    }
}
