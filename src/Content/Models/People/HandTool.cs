namespace Content.Models.People;

/// <summary>Something in a hand, modelled about the grip as it is when the arm is held straight out to +z.</summary>
sealed record HandTool(string Name, Model Model, bool IsLeftHanded = false);
