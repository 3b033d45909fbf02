namespace Content.Interface;

/// <summary>The parts of a window that its class and its animations are attached to.</summary>
/// <param name="Root">The window's canvas.</param>
/// <param name="Backdrop">Covers the screen behind the panel, keeping taps from what lies below.</param>
/// <param name="Panel">The card with the header and the body.</param>
/// <param name="Body">The column under the header.</param>
/// <param name="Close">The header's cross, in a window that can be dismissed.</param>
public sealed record Frame(Canvas Root, Image Backdrop, UiRect Panel, ColumnLayout Body, Button? Close);
