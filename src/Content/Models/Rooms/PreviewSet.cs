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
    const float WallZ = -2.3f;
    const int Bays = 8;
    const float Width = 16;

    public static WorkerCustomizationShower For(Trade trade)
    {
        var worker = Staffing.Poser(trade);
        var set = new SceneObject($"Preview of {trade.BuildingName}").With(
            DeferredMesh.Of("Scenery", () => Scenery(new ClassicDesign(trade))),
            worker.SceneObject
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
                                View(set, CameraPointType.Start, yaw: 205, pitch: 24, size: 2.4f),
                                View(set, CameraPointType.Worker, yaw: 192, pitch: 12, size: 1.35f),
                            ],
                        }
                    ),
            }
        );
    }

    static Model Scenery(RoomDesign design)
    {
        var station = Stations.Of(design).At(z: WallZ + StationPose.Of(design.Trade).WallDistance);
        return Model.Of(
            design.Floor(new(Width, Width)),
            design.Wall(Bays, Width).At(z: WallZ),
            station.Row(2, x: 3 * RoomPlan.BayWidth),
            design.Rug().Scaled(0.6f, 1, 0.6f).At(y: 0.024f)
        );
    }

    static CameraPointInfo View(SceneObject set, CameraPointType type, float yaw, float pitch, float size)
    {
        var point = set.Add(new SceneObject($"{type} view")).Transform;
        point.LocalEulerAngles = new(pitch, yaw, 0);
        point.LocalPosition = Vector3.UnitY - point.Forward * CameraDistance;
        return new()
        {
            Type = type,
            Point = point,
            Focus = size,
        };
    }
}
