/*
 * Supplies the privacy policy and the terms as bundled texts, in Russian when the device is set to
 * Russian and in English for every other language. Policy and Terms choose the version, and
 * Document joins its headed sections into one text. Nothing is cached: each read checks the
 * language again and builds the document anew.
 */
using Korvane.Localization;
using static Korvane.KorvaneConsentDialog;

namespace Content.Interface.Consent;

/// <summary>The terms and the policy that are shown when the settings give no address for them.</summary>
static class LegalTexts
{
    public static BundledText Policy => IsRussian ? RussianPolicy : EnglishPolicy;

    public static BundledText Terms => IsRussian ? RussianTerms : EnglishTerms;

    /// <summary>
    /// A device set to German, for example, gets the English texts. A third language would need
    /// more than this yes-or-no test in both Policy and Terms.
    /// </summary>
    static bool IsRussian => DeviceLanguage.Current == SystemLanguage.Russian;

    /// <summary>
    /// These sentences describe what other code does: what is recorded, where it is kept, and the
    /// part that settings.json plays. Whoever changes the storage, the analytics, the consent or
    /// the adverts must check them, and the same sections in RussianPolicy.
    /// </summary>
    static BundledText EnglishPolicy =>
        Document(
            "Privacy Policy",
            (
                "What is stored",
                "Your progress, your settings, your answer on adverts, an error log, and a record of play: events such as upgrades and adverts, play time, language, region, system and random ids. Your computer’s name and id are added only with your consent, which is assumed in regions where the game does not ask."
            ),
            (
                "Where",
                "In the game’s data folder on this computer. The record of play is the file analytics.jsonl. Delete the folder to erase everything."
            ),
            (
                "Who receives it",
                "Nobody, unless settings.json names a server. An analytics server named there receives the record of play."
            ),
            (
                "Adverts",
                "They ship with the game, show made-up products and are the same whatever you answer. There are no advertising partners."
            )
        );

    /// <summary>
    /// The section on money depends on the game selling nothing for real money, and the one on
    /// progress on its being stored on this computer alone. Adding purchases or a cloud copy would
    /// make this text and RussianTerms untrue.
    /// </summary>
    static BundledText EnglishTerms =>
        Document(
            "Terms of Service",
            ("Playing", "The game is free to play and needs no account."),
            (
                "Money",
                "Coins, crystals and everything else in the game have no value outside it. Nothing is sold for real money, and the advertised products are made up."
            ),
            (
                "Your progress",
                "It is stored only in the game’s data folder on this computer. Copy that folder to keep it safe: we cannot restore it."
            ),
            ("No warranty", "The game is provided as it is, as far as the law allows.")
        );

    /// <summary>
    /// Has the same four sections in the same order as EnglishPolicy, so the two can be compared
    /// one by one. The file names stay as they are, because the player has to find them on disk.
    /// </summary>
    static BundledText RussianPolicy =>
        Document(
            "Конфиденциальность",
            (
                "Что хранится",
                "Прогресс, настройки, ваш ответ о рекламе, журнал ошибок и журнал игры: улучшения, реклама и другие события, время игры, язык, регион, система и случайные идентификаторы. Имя и идентификатор компьютера добавляются только с вашего согласия; в регионах, где игра его не спрашивает, оно предполагается."
            ),
            (
                "Где",
                "В папке данных игры на этом компьютере. Журнал игры — файл analytics.jsonl. Удалите папку, чтобы стереть всё."
            ),
            (
                "Кто это получает",
                "Никто, пока в settings.json не указан сервер. Указанный там сервер аналитики получает журнал игры."
            ),
            (
                "Реклама",
                "Она встроена в игру, показывает вымышленные товары и не зависит от вашего ответа. Рекламных партнёров нет."
            )
        );

    /// <summary>
    /// Follows EnglishTerms section by section, and a change to one belongs in the other as well.
    /// </summary>
    static BundledText RussianTerms =>
        Document(
            "Условия",
            ("Игра", "Игра бесплатна и не требует учётной записи."),
            (
                "Деньги",
                "Монеты, кристаллы и всё остальное не имеют ценности вне игры. За настоящие деньги ничего не продаётся, а товары в рекламе вымышлены."
            ),
            (
                "Ваш прогресс",
                "Он хранится только в папке данных игры на этом компьютере. Сделайте её копию: восстановить прогресс мы не сможем."
            ),
            ("Без гарантий", "Игра предоставляется «как есть», насколько это допускает закон.")
        );

    /// <summary>
    /// Puts each heading in bold on its own line with its text below, and an empty line between
    /// sections. Four sections thus give three empty lines, with none after the last. The
    /// separators are added here, so the texts need no line breaks at their ends.
    /// </summary>
    static BundledText Document(string title, params (string Heading, string Text)[] sections) =>
        new(title, string.Join("\n\n", sections.Select(section => $"<b>{section.Heading}</b>\n{section.Text}")));
}
