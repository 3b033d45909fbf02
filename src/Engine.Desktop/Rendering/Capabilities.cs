namespace Engine.Desktop.Rendering;

/// <summary>Turns OpenGL's capabilities on and off by a flag.</summary>
static class Capabilities
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
