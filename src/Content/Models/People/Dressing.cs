namespace Content.Models.People;

/// <summary>Something put on a customer during a treatment, and what it gives off, if anything.</summary>
sealed record Dressing(string Name, BodyPart Part, Model Model, ParticleStyle? Emits = null);
