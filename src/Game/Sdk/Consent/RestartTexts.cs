/*
 * Picks the title and message that ask the player to restart once a consent answer has changed.
 * UserPrivacy asks for them with the device's language when answers arrive and no start callback
 * is left to run, then shows both in a KorvaneDialog beside a fixed "OK" caption. The texts are
 * part of the code and no state is kept, so they can be read before the game's own texts are
 * loaded.
 */
using Korvane.Localization;

namespace Korvane;

/// <summary>What the player is told after changing an answer, in the languages of the consent pages.</summary>
public static class RestartTexts
{
    /// <summary>
    /// The last arm gives English to every language without an arm of its own, English included, so
    /// the switch never throws.
    /// </summary>
    public static (string Title, string Message) In(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Russian => ("Согласие изменено", "Перезапустите игру, чтобы применить изменения."),
            SystemLanguage.French => ("Consentement modifié", "Redémarrez le jeu pour appliquer les changements."),
            SystemLanguage.Polish => ("Zmieniono zgodę", "Uruchom grę ponownie, aby zastosować zmiany."),
            SystemLanguage.German => ("Einwilligung geändert", "Starte das Spiel neu, um die Änderung zu übernehmen."),
            SystemLanguage.Spanish => ("Consentimiento cambiado", "Reinicia el juego para aplicar los cambios."),
            SystemLanguage.Italian => ("Consenso modificato", "Riavvia il gioco per applicare le modifiche."),
            SystemLanguage.Portuguese => ("Consentimento alterado", "Reinicie o jogo para aplicar as alterações."),
            SystemLanguage.Romanian => ("Acord modificat", "Repornește jocul pentru a aplica modificările."),
            SystemLanguage.Hungarian => (
                "Hozzájárulás módosítva",
                "A változások érvényesítéséhez indítsd újra a játékot."
            ),
            SystemLanguage.Czech => ("Souhlas byl změněn", "Změny se projeví po restartování hry."),
            SystemLanguage.Dutch => (
                "Toestemming gewijzigd",
                "Start het spel opnieuw om de wijzigingen toe te passen."
            ),
            SystemLanguage.Danish => ("Samtykket er ændret", "Genstart spillet for at anvende ændringerne."),
            SystemLanguage.Swedish => ("Samtycket har ändrats", "Starta om spelet för att tillämpa ändringarna."),
            _ => ("Consent was changed", "Please restart game to apply changes."),
        };
}
