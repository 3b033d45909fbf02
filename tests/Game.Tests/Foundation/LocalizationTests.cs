/*
 * Checks how texts and pictures are chosen by language, from lookups in Localizator up to the
 * components that keep a label or an image current. Each test goes through WithTexts, which puts
 * the table Texts into a fresh sandbox under a chosen device language. Caption builds a label with
 * its localiser for the tests of labels.
 */
using Default;
using Korvane.Localization;

namespace Game.Tests.Foundation;

public sealed class LocalizationTests
{
    /// <summary>
    /// Cells are parted by tabs and the first row names the languages. The rows from lonely on,
    /// except level, have only the first language, so a lookup in Russian finds no cell there. In a
    /// raw string \n is a backslash and a letter, which becomes a line break only through
    /// newLineTokens.
    /// </summary>
    const string Texts = """
        key	Eng	Deutsch	RU
        hello	Hello	Hallo	Привет
        lonely	Only English
        lines	one\ntwo
        level	Level {0}	Stufe {0}	Уровень {0}
        of	{0} of {1}
        far	{12}
        h	h
        m	m
        s	s
        """;

    /// <summary>
    /// The table does have a Deutsch column, yet the device language de gets the first column, just
    /// as the unknown xx does.
    /// </summary>
    [Theory]
    [InlineData("ru", "Привет")]
    [InlineData("de", "Hello")]
    [InlineData("xx", "Hello")]
    public void The_device_chooses_the_column_and_any_other_language_gets_the_first(string language, string text) =>
        WithTexts(_ => Assert.Equal(text, Localizator.Get("hello")), language);

    [Fact]
    public void A_stored_choice_goes_before_the_device_and_a_blank_cell_is_a_miss() =>
        WithTexts(_ =>
        {
            var missed = new List<string>();
            Localizator.OnMissedKey.AddListener((key, table) => missed.Add($"{table}/{key}"));
            // Read before the switch to Russian, which has no cell for this key.
            Assert.Equal("one\ntwo", Localizator.Get("lines"));

            Localizator.SetLanguage(SystemLanguage.Russian);

            Assert.Equal(30, StoredSettings.GetInt("localizatorForceLanguage"));
            // Here {hello} is translated, {0} is left for a later argument without counting as a
            // miss, and {lonely}, blank in Russian, becomes its own key.
            Assert.Equal("Привет {0} lonely", Localizator.GetComplex("{hello} {0} {lonely}"));
            Assert.Equal("hello", Localizator.Get("hello", "nowhere"));
            // The default table is reported with an empty name, hence the bare slash before
            // lonely.
            Assert.Equal(["/lonely", "nowhere/hello"], missed);
            Assert.Equal("Привет", Localizator.GetAllValuesForKey("hello")![SystemLanguage.Russian]);
            // Drops the stored choice, so the device language, English here, counts again.
            Localizator.LocalizatorSetDefault();
            Assert.Equal("Hello", Localizator.Get("hello"));
        });

    /// <summary>
    /// The letter case is applied to the text but not to its argument, so x stays small after
    /// LEVEL. An argument that was not set, {1} in the second place, leaves a blank, while {12}
    /// cannot be filled at all: the raw text is shown and one error logged. An unknown key stands
    /// in for its own text, and an empty one gives Undefined.
    /// </summary>
    [Theory]
    [InlineData("level", CaseType.UpperCase, "LEVEL x", 0)]
    [InlineData("{hello}, {0}", CaseType.Normal, "Hello, x", 0)]
    [InlineData("of", CaseType.Normal, "x of ", 0)]
    [InlineData("far", CaseType.Normal, "{12}", 1)]
    [InlineData("unheard", CaseType.Capitalize, "Unheard", 0)]
    [InlineData("", CaseType.Normal, "Undefined", 0)]
    public void A_label_always_gets_a_text(string key, CaseType letters, string text, int errors) =>
        WithTexts(box =>
        {
            var (label, localised) = Caption(key, letters);
            // The label already exists and no runtime step follows, so the text has to be right as
            // soon as this call returns.
            localised.SetArgument(0, "x");
            Assert.Equal((text, errors), (label.Text, box.Errors.Count));
        });

    [Fact]
    public void A_label_follows_the_language_only_while_it_is_enabled() =>
        WithTexts(_ =>
        {
            var (label, localised) = Caption("hello");
            Localizator.LocalizatorSetRussian();
            // Disabled before the switch to English, the label has to keep its Russian text;
            // enabling it again must catch up with the change it missed.
            localised.Enabled = false;
            Localizator.LocalizatorSetEnglish();
            Assert.Equal("Привет", label.Text);
            localised.Enabled = true;
            Assert.Equal("Hello", label.Text);
        });

    [Fact]
    public void A_picture_follows_the_language_and_falls_back_on_its_default() =>
        WithTexts(_ =>
        {
            // The sprites are told apart by reference only, so they need no texture.
            var (plain, russian) = (new TextureSprite(null!), new TextureSprite(null!));
            var sign = Stage.Add(new SceneObject("Sign", new UiRect()));
            var image = sign.Add<Image>();
            sign.Add(new LocalizeImage { DefaultSprite = plain }).AddLanguage(SystemLanguage.Russian, russian);
            // The device is English and only Russian has a picture of its own, so the default is
            // shown.
            Assert.Same(plain, image.Sprite);

            Localizator.LocalizatorSetRussian();
            Assert.Same(russian, image.Sprite);
        });

    [Fact]
    public void Countdowns_and_durations_take_their_units_from_the_texts() =>
        WithTexts(_ =>
        {
            // Only values from 60 up are split into units, so -65 stays in seconds. Hours do not
            // roll over into days: 90125 is 25 * 3600 + 2 * 60 + 5.
            int[] seconds = [-65, 5, 59, 60, 125, 3600, 90125];
            Assert.Equal(
                ["-65s", "05s", "59s", "1m 00s", "2m 05s", "1h 00m 00s", "25h 02m 05s"],
                seconds.Select(Utils.SecondsToTime)
            );
            // Units of zero are left out, as the minutes of 3605 are, unless nothing else remains.
            // The short form keeps just the largest unit: 3725 is 1 hour, 2 minutes and 5 seconds
            // but gives 1Hour.
            Assert.Equal(["1Hour 5Second", "1Hour", "0Second"], [3605.0.ToTime(), 3725.0.ToTimeShort(), 0.0.ToTime()]);
        });

    /// <summary>
    /// Runs the test in a sandbox whose resources hold the table. The table is added first, so it
    /// is in place before the test makes its first lookup.
    /// </summary>
    static void WithTexts(Action<Sandbox> test, string language = "en") =>
        Sandbox.Run(
            box =>
            {
                box.Resources.Add("Localization/general", () => new LocalizationTable
                    {
                        Name = "general",
                        storedText = Texts,
                        newLineTokens = [@"\n"],
                    });
                test(box);
            },
            language
        );

    /// <summary>
    /// Tuple members are evaluated from left to right, so the label is on the object before the
    /// localiser that writes to it is added.
    /// </summary>
    static (Label, LocalizeText) Caption(string key, CaseType letters = CaseType.Normal)
    {
        var caption = Stage.Add(new SceneObject("Caption", new UiRect()));
        return (caption.Add<Label>(), caption.Add(new LocalizeText { Id = key, letters = letters }));
    }
}
