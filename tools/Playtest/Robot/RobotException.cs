namespace Playtest.Robot;

/// <summary>The game did not let the robot do what a player would expect to.</summary>
public sealed class RobotException(string message) : Exception(message);
