namespace Korvane.Localization;

/// <summary>The letter case that a translation is shown in.</summary>
public enum CaseType
{
    Normal = 0,
    UpperCase = 1,
    Capitalize = 2,
    LowerCase = 3,
    TitleCase = 4,
}
