/*
 * Keeps a manager walking in an endless loop: MakeStep sets one activity, and its end calls
 * Resume, which calls MakeStep again. GetMovePoint draws each stop, or gives null when there is
 * none, and then the manager acts on the spot. WhenCreated places the walker and starts the loop
 * through Appear.
 */
using Game.Buildings;
using Korvane.Helpers.Extensions;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Default;

namespace Game.Customers;

/// <summary>The manager of the whole salon, who roams from building to building. Needs a <see cref="WalkingObject"/>.</summary>
public sealed class GeneralManager : Manager, IClickable
{
    const float DistanceFromStop = 2;
    const float NoteHeight = 2;
    static readonly Vector3 AppearingAngles = new(0, -55, 0);

    WorldController? worldController;
    WalkingObject walkingObject = null!;

    // Above the building they stand in.
    public int ClickPriority => 1;

    public void Click()
    {
        var overHead = Camera.Main!.WorldToScreenPoint(Transform.Position + Vector3.UnitY * NoteHeight);
        var message = Localizator.Get("general_manager_on_descr").linebreak();
        WindowsController.Get<NotePopup>().Show(overHead, Vector3.Zero, NotePopup.Allow.CenterBottom, message);
    }

    public override void MakeStep()
    {
        var stop = GetMovePoint();
        var here = walkingObject.Transform.Position;
        walkingObject.SetActivity(
            new()
            {
                TargetPosition = stop?.Position.OntoSameLevel() ?? here,
                DistanceError = stop is null ? 0 : DistanceFromStop,
                NeedRotate = true,
                RotatePoint = stop?.Position ?? here + Placement.RandomOffset(),
                NeedCheckHeightDifference = stop is not null,
                HeightLimit = Placement.SameLevel,
                AnimationName = RandomAction,
                ActionTimer = stepsInterval.Draw(),
                OnActionEnd = Resume,
            }
        );
    }

    protected override void WhenCreated()
    {
        worldController = Stage.Find<WorldController>();
        // Falls back from the first cash desk's entrance to the salon's, and then to the manager's
        // own position.
        var entrance = worldController?.BuildingsController?.Cashes.FirstOrDefault()?.Enter
            ?? Stage.Find<WorldObjectInfo>()?.SalonEnter;
        walkingObject = PlaceWalker(entrance?.Position ?? Transform.Position, AppearingAngles);
        // Must follow the assignment of walkingObject, as Appear calls MakeStep at once when no
        // appearing animation is set.
        Appear(walkingObject);
    }

    Transform? GetMovePoint()
    {
        // Before the salon has been set up there is nowhere to go, and the manager looks about where they are.
        if (worldController?.BuildingsController is not { } buildings)
            return null;
        // Every department is listed but only one cash desk, so many desks do not crowd out the
        // rest. With four departments, parking and advertisement, the desks together get one
        // chance in seven.
        List<Building?> candidates =
        [
            .. buildings.Departments,
            buildings.Cashes.GetRandom(),
            buildings.Parking,
            buildings.Advertisement,
        ];
        if (candidates.OfType<Building>().ToList().GetRandom()?.Object is not { } chosen)
            return null;
        // Goes to a random member of the staff who are present, or to the manager's post if nobody
        // is.
        return chosen.PresentStaff().ToList().GetRandom() ?? chosen.ManagerPoint;
    }
}
