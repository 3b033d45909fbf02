/*
 * Defines the studio's command line and turns one run of it into a PNG and a report of mesh and
 * draw counts. The constructor registers the fields as argument and options, and Run reads their
 * values back from the parse result. Run finds the subject by name, sets up a window and a
 * runtime, puts the subject on the stage and lets time pass undrawn. Only then does it place the
 * backdrop, draw and save the picture.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Content;
using Content.Cities;
using Engine.Desktop;
using Engine.Desktop.Windowing;
using VelvetChair;

namespace Playtest.Studio;

/// <summary>Takes a picture of one piece of content under the game's light.</summary>
sealed class StudioCommand : Command
{
    readonly Argument<string> subject = new("subject")
    {
        Description =
            "A static method or property that gives a model, an object or a component, or several: Type.Member.",
    };
    readonly Option<string> output = new("--out") { Description = "The PNG file to write.", Required = true };
    readonly WindowOption window = new(new WindowSize(900, 900));
    readonly Option<float?> size = new("--size")
    {
        Description = "Half the height of the view; by default all of it fits.",
    };
    readonly Option<float> yaw = new("--yaw")
    {
        Description = "The way the camera looks.",
        DefaultValueFactory = _ => CameraRig.Yaw,
    };
    readonly Option<float> pitch = new("--pitch")
    {
        Description = "How far it looks down.",
        DefaultValueFactory = _ => CameraRig.Pitch,
    };
    readonly Option<Vector3?> at = new("--at")
    {
        Description = "The point it looks at.",
        HelpName = "x,y,z",
        CustomParser = ReadPoint,
    };
    readonly Option<double> seconds = new("--seconds")
    {
        Description = "How long things run before the picture is taken.",
    };

    public StudioCommand()
        : base("studio", "Takes a picture of a model, a template or a canvas.")
    {
        Add(subject);
        // The cast gives the list its element type, since the options hold values of different
        // types.
        foreach (var option in (Option[])[output, window, size, yaw, pitch, at, seconds])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Gives a point only when the text splits into exactly three numbers, read with a decimal
    /// point whatever the machine's language. A part that does not parse becomes null and fails the
    /// pattern, so 2,0 and 2,x,1 both end in the error.
    /// </summary>
    static Vector3? ReadPoint(ArgumentResult result)
    {
        var numbers = result
            .Tokens[0]
            .Value.Split(',')
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : (float?)null);
        if (numbers.ToArray() is [{ } x, { } y, { } z])
            return new(x, y, z);

        result.AddError("--at takes a point such as 2,0,-3.5.");
        return null;
    }

    int Run(ParseResult options)
    {
        // Looked up before anything is opened, so a mistyped name ends the run with code 1 and no
        // window.
        if (Subject.Named(options.GetRequiredValue(subject)) is not { } content)
        {
            Console.Error.WriteLine($"No static member without parameters is called {options.GetValue(subject)}.");
            return 1;
        }

        using var log = new LogRecord();
        using var desktop = new DesktopGame("Studio", options.GetValue(window));
        var host = new Host();
        GameContent.AddTo(host.Resources);
        // Disposal runs in reverse order: the runtime goes before the window it is attached to,
        // and the log goes last.
        using var runtime = new Runtime(host);
        desktop.Attach(runtime);
        var framing = new Framing(
            options.GetValue(yaw),
            options.GetValue(pitch),
            options.GetValue(size),
            options.GetValue(at)
        );
        // The member is read only now, when the resources and the runtime are in place. Its box is
        // measured here too, before any time passes.
        var shown = content.Show();

        desktop.Draws = false;
        // A step of no length comes first, then the seconds asked for, which are zero unless the
        // option is given.
        runtime.Step(0);
        runtime.StepFor(options.GetValue(seconds));
        Backdrop.SetUp(framing, shown);
        desktop.Draws = true;
        // The first frame drawn pays for the shadows; the picture's is an ordinary one.
        desktop.Step(0);
        desktop.SaveScreenshot(options.GetRequiredValue(output));

        // Covers the whole stage, not just the subject. Renderers without a mesh drop out, and a
        // mesh shared by two renderers counts twice.
        var meshes = Stage.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>().ToArray();
        var drawn = desktop.Statistics;
        return Report.Finish(
            log,
            new
            {
                triangles = meshes.Sum(mesh => mesh.TriangleCount),
                // What the same things come to when drawn small, for those that are cut more coarsely then.
                trianglesCoarse = meshes.Sum(mesh => mesh.Coarse.TriangleCount),
                trianglesCoarsest = meshes.Sum(mesh => mesh.Coarsest.TriangleCount),
                vertices = meshes.Sum(mesh => mesh.Vertices.Length),
                verticesCoarse = meshes.Sum(mesh => mesh.Coarse.Vertices.Length),
                verticesCoarsest = meshes.Sum(mesh => mesh.Coarsest.Vertices.Length),
                trianglesInView = drawn.Triangles,
                draws = drawn.Draws,
            }
        );
    }
}
