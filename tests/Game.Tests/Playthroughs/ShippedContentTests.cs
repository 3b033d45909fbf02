using System.Reflection;
using System.Text.RegularExpressions;
using Content.Tables;
using Korvane.Localization;
using Korvane.Sound;

namespace Game.Tests.Playthroughs;

/// <summary>
/// Builds everything the game ships with and checks what each piece names: every fault is reported with the
/// resource, the object and the field it was found in.
/// </summary>
public sealed partial class ShippedContentTests : Playthrough
{
    static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void Every_template_and_scene_builds_with_its_references_texts_sounds_and_states() =>
        Play(_ =>
        {
            var faults = new List<string>();
            var catalogue = Runtime.Current.Host.Resources;
            foreach (var path in catalogue.Paths.Distinct())
            {
                object? resource = null;
                Log.Guard(() => resource = Resources.Load<object>(path));
                if (resource is null)
                    faults.Add($"{path}: does not build");
                else if ((resource as SceneObject ?? (resource as Component)?.SceneObject) is { } root)
                    Check(path, root, faults);
            }
            foreach (var scene in catalogue.SceneNames)
            {
                foreach (var root in catalogue.BuildScene(scene))
                {
                    Check($"scene {scene}", root, faults);
                    root.Destroy();
                }
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        });

    [Fact]
    public void A_fault_is_named_by_its_resource_object_and_field() =>
        Play(_ =>
        {
            var root = new SceneObject("Card");
            root.Add<Faulty>();
            root.Add<LocalizeText>().Id = "no_such_text";
            var faults = new List<string>();

            Check("fixture", root, faults);

            Assert.Equal(
                [
                    "fixture: Card Faulty.title is unset",
                    "fixture: Card Faulty.showSound names the missing sound \"no-such-sound\"",
                    "fixture: Card Faulty.runSound names the missing sound \"no-such-note\"",
                    "fixture: Card LocalizeText.Id names the missing text \"no_such_text\"",
                ],
                faults
            );
            root.Destroy();
        });

    [Fact]
    public void Both_languages_have_every_text_with_the_same_placeholders_and_marks()
    {
        var rows = TableFiles
            .ReadTexts()
            .Split('\n')
            .Skip(1)
            .Where(row => row.Length > 0)
            .Select(row => row.Split('\t'));
        var faults = new List<string>();
        var keys = new HashSet<string>();
        foreach (var row in rows)
        {
            var key = row[0];
            if (!keys.Add(key))
                faults.Add($"{key}: listed twice");
            if (row.Length < 3 || string.IsNullOrWhiteSpace(row[1]) || string.IsNullOrWhiteSpace(row[2]))
            {
                faults.Add($"{key}: lacks a language");
                continue;
            }
            var (english, russian) = (row[1], row[2]);
            if (!Marks(english).SequenceEqual(Marks(russian)))
                faults.Add($"{key}: \"{english}\" and \"{russian}\" differ in placeholders or marks");
            if (Latin().IsMatch(english) && !Cyrillic().IsMatch(russian) && !IsName(russian))
                faults.Add($"{key}: \"{russian}\" is not Russian");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void Check(string resource, SceneObject root, List<string> faults)
    {
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
        {
            var place = $"{resource}: {component.SceneObject} {component.GetType().Name}";
            foreach (var field in AuthoredFields.Of(component.GetType()))
            {
                var value = field.GetValue(component);
                if (value is null && IsRequired(field))
                    faults.Add($"{place}.{field.Name} is unset");
                else if (value is string name && name.Length > 0)
                    CheckName(place, component, field, name, faults);
                else if (value is string[] names)
                    foreach (var each in names)
                        CheckName(place, component, field, each, faults);
            }
        }
    }

    static void CheckName(string place, Component component, FieldInfo field, string name, List<string> faults)
    {
        var kind = field.Name.ToLowerInvariant();
        if (kind.EndsWith("sound", StringComparison.Ordinal) || kind.EndsWith("soundname", StringComparison.Ordinal))
        {
            if (SoundList.GetSound(name) is null)
                faults.Add($"{place}.{field.Name} names the missing sound \"{name}\"");
        }
        else if (component is LocalizeText && field.Name == "Id" || kind.EndsWith("namekey", StringComparison.Ordinal))
        {
            if (!Localizator.IsLocalizable(name))
                faults.Add($"{place}.{field.Name} names the missing text \"{name}\"");
        }
        else if (kind.EndsWith("animationstate", StringComparison.Ordinal))
        {
            if (component.FindInChildren<Animator>(includeInactive: true) is { } animator && !animator.HasState(name))
                faults.Add($"{place}.{field.Name} names the missing state \"{name}\"");
        }
    }

    static bool IsRequired(FieldInfo field) =>
        !field.FieldType.IsValueType && Nullability.Create(field).WriteState == NullabilityState.NotNull;

    static IEnumerable<string> Marks(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    // Brand names and figures read the same in either language.
    static bool IsName(string text) => text is "Velvet Chair" or "VIP" || !Latin().IsMatch(text);

    sealed class Faulty : Component
    {
        [Authored]
        internal Label title = null!;

        [Authored]
        internal Label? subtitle = null;

        [Authored]
        internal string showSound = "no-such-sound";

        [Authored]
        internal string[] runSound = ["open", "no-such-note"];
    }

    [GeneratedRegex(@"\{[^}]*\}|</?b>|</?color[^>]*>|<br>")]
    private static partial Regex Placeholder();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [GeneratedRegex("[А-Яа-яЁё]")]
    private static partial Regex Cyrillic();
}
