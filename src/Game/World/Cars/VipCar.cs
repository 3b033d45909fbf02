/*
 * Takes a car through one visit to the VIP place, with outside code choosing when each stage
 * begins. Init starts the drive in and OnArrive reports the stop; Wait then arms the tap,
 * WaitForCustomer exchanges the tap for the guest, and MoveOut drives to the road's exit, where
 * Hide reports the end. The stages share callback fields, and Init resets what an earlier visit
 * left behind before the car moves again.
 */
using Korvane.Sound;

namespace Game.Cars;

/// <summary>The limousine: it waits at the VIP place for a tap, then for its guest, and drives away.</summary>
public sealed class VipCar : Car, IClickable, ICustomerTransport
{
    /// <summary>Shown while the car waits to be tapped.</summary>
    [Authored]
    internal SceneObject? waitEffect;

    Action<VipCar>? onArrive;
    Action<VipCar>? onHide;
    Action? onClick;
    Action? onCustomerReturn;
    AudioSource? audioSource;
    float audioVolume;

    /// <summary>
    /// True from WaitForCustomer until MoveOut or the next Init.
    /// </summary>
    public bool AwaitingCustomer { get; private set; }

    public int ClickPriority => 2;

    public Vector3 CustomerPoint => Transform.Position + Transform.Right;

    public Vector3 CustomerAngle => Transform.EulerAngles;

    /// <param name="onArrive">Never runs in a salon without a car park, where the car just passes by.</param>
    public void Init(CarsController carsController, Action<VipCar>? onArrive, Road? road)
    {
        // The Init called next clears onHide but not this field, so the callback is still there on
        // arrival.
        this.onArrive = onArrive;
        Init(carsController, road);
    }

    public override void Init(CarsController carsController, Road? road)
    {
        base.Init(carsController, road);
        // A car that only passes by ends in Hide too, and would otherwise run the callback of its
        // previous trip.
        onHide = null;
        AwaitingCustomer = false;
        StopWaitingForTap();
        audioSource?.Stop();
        if (carsController.ParkingExist)
            Move(FillWayTo(), OnArrive, drawUp: true);
        else
            MoveTo(WayPoint.At(Road.Exit), Hide);
    }

    public void Wait(Action? onClick)
    {
        this.onClick = onClick;
        waitEffect?.SetActive(true);
    }

    public void Click() => onClick?.Invoke();

    public void WaitForCustomer(Action? onCustomerReturn)
    {
        this.onCustomerReturn = onCustomerReturn;
        AwaitingCustomer = true;
        StopWaitingForTap();
        audioSource?.Stop();
    }

    public void OnCustomerReturn() => onCustomerReturn?.Invoke();

    public void MoveOut(Action<VipCar>? onHide)
    {
        this.onHide = onHide;
        AwaitingCustomer = false;
        StopWaitingForTap();
        Move(FillWayOut(), Hide);
    }

    public override void Hide()
    {
        // The base goes first, so onHide runs last and nothing here undoes what it does to the
        // car.
        base.Hide();
        onHide?.Invoke(this);
    }

    /// <summary>
    /// Scales the volume that the source had at creation, not its current one, so repeated changes
    /// don't pile up: 0.5 at a setting of 0.4 gives 0.2.
    /// </summary>
    public void RefreshSound(float volume) => audioSource?.Volume = audioVolume * volume;

    protected override void WhenCreated()
    {
        audioSource = FindInChildren<AudioSource>();
        audioVolume = audioSource?.Volume ?? 0;
        SoundManager.OnSoundVolumeChange.AddListener(RefreshSound);
    }

    protected override void WhenDestroyed() => SoundManager.OnSoundVolumeChange.RemoveListener(RefreshSound);

    void StopWaitingForTap()
    {
        onClick = null;
        waitEffect?.SetActive(false);
    }

    void OnArrive()
    {
        onArrive?.Invoke(this);
        if (audioSource is null)
            return;
        // Set before playing, so that the sound starts at the current setting.
        RefreshSound(SoundManager.Instance.SoundVolume);
        audioSource.Play();
    }

    /// <summary>
    /// Corners are cut one rotateRadius before and after the point where two lines meet. With the
    /// turn-off 10 units from the entrance and a radius of 2, the drive runs from 2 to 8, and the
    /// aisle starts 2 past the entrance in the place's direction.
    /// </summary>
    WayPoint[] FillWayTo()
    {
        var (enter, place) = (CarsController.ParkingEnter, CarsController.VipPlace);
        var turnOff = Road.Cross(enter);
        var driveStart = turnOff + enter.Forward * rotateRadius;
        var driveEnd = driveStart + enter.Forward * (Vector3.Distance(enter.Position, driveStart) - rotateRadius);
        var aisleStart = enter.Position + place.Forward * rotateRadius;
        var bendStart =
            aisleStart + place.Forward * (Vector3.Distance(place.Position, aisleStart) - BendLength * rotateRadius);
        return
        [
            WayPoint.Past(Road.Spawn, Vector3.Distance(turnOff, Road.Spawn.Position) - rotateRadius),
            new(driveStart, enter.EulerAngles),
            new(driveEnd, enter.EulerAngles),
            new(aisleStart, place.EulerAngles),
            new(bendStart, place.EulerAngles),
            Swerve(bendStart, place.Position, place),
            WayPoint.At(place),
        ];
    }

    WayPoint[] FillWayOut()
    {
        var (place, lane) = (CarsController.VipPlace, CarsController.ParkingEmptyLine);
        // Measured back from the lane's marker: with the markers 20 apart and a bend of 3, the
        // bend ends 17 before the lane.
        var bendEnd =
            lane.Position
            - place.Forward * (Vector3.Distance(lane.Position, place.Position) - BendLength * rotateRadius);
        // Called ahead of the list, so whatever it changes is settled before WayToParkingExit runs
        // and Road.Exit is read.
        var toRoad = WayToRandomRoad();
        return
        [
            Swerve(place.Position, bendEnd, place),
            new(bendEnd, place.EulerAngles),
            // Without this point the turn into the lane would be as wide as the lane is long, across the places.
            new(lane.Position - place.Forward * rotateRadius, place.EulerAngles),
            .. WayToParkingExit(lane, CarsController.ParkingEmptyLineExit),
            .. toRoad,
            WayPoint.At(Road.Exit),
        ];
    }
}
