namespace Engine.Interface;

/// <summary>A run of letters shown on one line. The width, in ems, leaves out spaces at its end.</summary>
readonly record struct TextLine(int Start, int End, float Width);
