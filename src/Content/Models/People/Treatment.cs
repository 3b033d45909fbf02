namespace Content.Models.People;

/// <summary>How one product is carried out: the worker's movement and tools, and what the customer wears for it.</summary>
sealed record Treatment(AnimationClip Movement, HandTool[] Tools, params Dressing[] Dressings);
