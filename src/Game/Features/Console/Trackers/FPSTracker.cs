using System.Globalization;
using static Korvane.Cheats.GraphField;

namespace Korvane.Cheats.Tools;

/// <summary>Graphs frame rates in the console. It switches itself off as it starts, so it has only the samples it is given.</summary>
public sealed class FPSTracker : Component
{
    static readonly Colour NodeColour = new(1, 0, 0);

    [Authored]
    internal Label? fpsText;

    /// <summary>The latest frame rates.</summary>
    public List<float> Samples { get; } = [];

    /// <summary>Frame rates over a longer time, oldest first.</summary>
    public List<float> History { get; } = [];

    public float AvgFPS => Samples.DefaultIfEmpty().Average();

    public bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public bool TextIsActive
    {
        get => fpsText?.SceneObject.IsActive ?? false;
        set => fpsText?.SceneObject.SetActive(value);
    }

    public List<NodeData> Nodes =>
        [
            .. History.Select(
                (rate, index) =>
                    new NodeData(new(index, rate), MathF.Round(rate).ToString(CultureInfo.InvariantCulture))
                    {
                        Color = NodeColour,
                    }
            ),
        ];

    string Summary =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{AvgFPS:F0}fps\nMin:{History.DefaultIfEmpty().Min():F0}\nMax:{History.DefaultIfEmpty().Max():F0}"
        );

    public void AddCheatField() =>
        CheatsPopup.AddField(
            new GraphFieldData
            {
                Name = "fps",
                Nodes = () => Nodes,
                Comment = () => Summary,
            }
        );

    protected override void WhenStarted() => IsActive = false;
}
