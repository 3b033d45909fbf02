namespace Game.Cars;

/// <summary>What brought a customer and waits to take them home.</summary>
public interface ICustomerTransport
{
    /// <summary>Where the customer steps out and comes back to.</summary>
    Vector3 CustomerPoint { get; }

    /// <summary>The Euler angles with which the customer steps out.</summary>
    Vector3 CustomerAngle { get; }

    void OnCustomerReturn();
}
