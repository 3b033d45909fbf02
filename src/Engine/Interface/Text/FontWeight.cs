namespace Engine.Interface;

/// <summary>The weights in which the one typeface comes.</summary>
public enum FontWeight
{
    Regular,
    Medium,

    Bold,
}
