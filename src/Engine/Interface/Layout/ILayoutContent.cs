namespace Engine.Interface;

/// <summary>A component that knows how much room its element needs. Heights are asked for once widths are settled.</summary>
interface ILayoutContent
{
    SizeHint Measure(int axis);
}
