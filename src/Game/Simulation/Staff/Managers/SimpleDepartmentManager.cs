/*
 * Init puts the walker at the post, and from then on each finished activity leads through Resume
 * to the next MakeStep. BuildingObject and walkingObject are both set there, before Appear may
 * take the first step.
 */
using Game.Buildings;
using Korvane.Helpers.Extensions;

namespace Game.Customers;

/// <summary>A manager who walks between their post and the department's workers. Needs a <see cref="WalkingObject"/>.</summary>
public class SimpleDepartmentManager : DepartmentManager
{
    const float DistanceFromWorker = 1.5f;

    WalkingObject walkingObject = null!;
    Transform? currentPoint;

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        walkingObject = PlaceWalker(buildingObject.ManagerPoint.Position, buildingObject.ManagerPoint.EulerAngles);
        Appear(walkingObject);
    }

    public virtual string GetAnimationName(Transform targetPoint) => RandomAction;

    public override void MakeStep()
    {
        var post = BuildingObject.ManagerPoint;
        // The post is listed every time, so the draw never comes up empty. The worker just visited
        // is left out, which prevents two visits in a row; the post itself may repeat.
        Transform[] stops = [post, .. BuildingObject.PresentStaff().Where(worker => worker != currentPoint)];
        var stop = currentPoint = stops.GetRandom()!;
        walkingObject.SetActivity(
            new()
            {
                TargetPosition = stop.Position.OntoSameLevel(),
                DistanceError = stop == post ? 0 : DistanceFromWorker,
                NeedRotate = true,
                RotatePoint = stop == post ? post.Position + post.Forward : stop.Position,
                AnimationName = GetAnimationName(stop),
                ActionTimer = stepsInterval.Draw(),
                OnActionEnd = Resume,
            }
        );
    }
}
