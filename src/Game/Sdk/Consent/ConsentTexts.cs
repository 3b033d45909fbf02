/*
 * Supplies the wording of the consent pages from a table built into the code, so it needs no
 * loaded localization data. Find picks the array for a language, uses the numeric value of the
 * MessageCode as the index into it, and hands the text to WithLinks, which turns square brackets
 * into colour tags. The arrays are therefore positional: adding, removing or reordering an entry
 * must be done in all languages and in MessageCode together, or pages will show the wrong
 * sentence. A language without an array, English among them, yields null, so the caller needs a
 * text of its own for that case.
 */
using Korvane.Localization;
using static Korvane.KorvaneConsentSimpleLocalizer;

namespace Korvane;

/// <summary>The texts of the consent pages, which are shown before the game's own tables are loaded.</summary>
public static class ConsentTexts
{
    // In the order of MessageCode. Square brackets mark the words that are a link.
    static readonly Dictionary<SystemLanguage, string[]> localizations = new()
    {
        [SystemLanguage.Russian] =
        [
            "Использование данных",
            "Чтобы видеть в этой игре персонализированную рекламу, разрешите нашим партнёрам собирать данные о вашем устройстве.",
            "В [политике конфиденциальности] сказано, кто наши рекламные партнёры и какие данные они собирают.",
            "Разрешить",
            "Запретить",
            "Нажмите, чтобы запретить",
            "[Политика конфиденциальности]",
            "Пожалуйста, прочитайте и примите",
            "Принять",
            "[Условия использования]",
        ],
        [SystemLanguage.French] =
        [
            "Utilisation des données",
            "Pour voir des publicités personnalisées dans ce jeu, autorisez nos partenaires à recueillir des données sur votre appareil.",
            "Consultez la [politique de confidentialité] pour savoir qui sont nos partenaires publicitaires et quelles données ils recueillent.",
            "Autoriser",
            "Refuser",
            "Touchez pour refuser",
            "[Politique de confidentialité]",
            "Veuillez lire et accepter",
            "Accepter",
            "[Conditions d’utilisation]",
        ],
        [SystemLanguage.Polish] =
        [
            "Wykorzystanie danych",
            "Jeśli chcesz widzieć w tej grze spersonalizowane reklamy, zezwól naszym partnerom na zbieranie danych o Twoim urządzeniu.",
            "Przeczytaj [politykę prywatności], aby dowiedzieć się, kim są nasi partnerzy reklamowi i jakie dane zbierają.",
            "Zezwól",
            "Odmów",
            "Dotknij, aby odmówić",
            "[Polityka prywatności]",
            "Przeczytaj i zaakceptuj",
            "Akceptuję",
            "[Warunki korzystania]",
        ],
        [SystemLanguage.German] =
        [
            "Datennutzung",
            "Wenn du in diesem Spiel personalisierte Werbung sehen möchtest, erlaube unseren Partnern, Daten über dein Gerät zu erheben.",
            "In der [Datenschutzerklärung] erfährst du, wer unsere Werbepartner sind und welche Daten sie erheben.",
            "Erlauben",
            "Ablehnen",
            "Zum Ablehnen tippen",
            "[Datenschutzerklärung]",
            "Bitte lesen und akzeptieren",
            "Akzeptieren",
            "[Nutzungsbedingungen]",
        ],
        [SystemLanguage.Spanish] =
        [
            "Uso de datos",
            "Si quieres ver anuncios personalizados en este juego, permite que nuestros socios recopilen datos sobre tu dispositivo.",
            "Consulta la [política de privacidad] para saber quiénes son nuestros socios publicitarios y qué datos recopilan.",
            "Permitir",
            "Rechazar",
            "Toca para rechazar",
            "[Política de privacidad]",
            "Lee y acepta",
            "Aceptar",
            "[Términos del servicio]",
        ],
        [SystemLanguage.Italian] =
        [
            "Uso dei dati",
            "Se vuoi vedere annunci personalizzati in questo gioco, consenti ai nostri partner di raccogliere dati sul tuo dispositivo.",
            "Leggi l’[informativa sulla privacy] per sapere chi sono i nostri partner pubblicitari e quali dati raccolgono.",
            "Consenti",
            "Rifiuta",
            "Tocca per rifiutare",
            "[Informativa sulla privacy]",
            "Leggi e accetta",
            "Accetta",
            "[Termini di servizio]",
        ],
        [SystemLanguage.Portuguese] =
        [
            "Utilização de dados",
            "Se quiser ver anúncios personalizados neste jogo, permita que os nossos parceiros recolham dados sobre o seu dispositivo.",
            "Consulte a [política de privacidade] para saber quem são os nossos parceiros de publicidade e que dados recolhem.",
            "Permitir",
            "Recusar",
            "Toque para recusar",
            "[Política de privacidade]",
            "Leia e aceite",
            "Aceitar",
            "[Termos de serviço]",
        ],
        [SystemLanguage.Romanian] =
        [
            "Utilizarea datelor",
            "Dacă vrei să vezi reclame personalizate în acest joc, permite-le partenerilor noștri să colecteze date despre dispozitivul tău.",
            "Citește [politica de confidențialitate] ca să afli cine sunt partenerii noștri de publicitate și ce date colectează.",
            "Permite",
            "Refuză",
            "Atinge pentru a refuza",
            "[Politica de confidențialitate]",
            "Te rugăm să citești și să accepți",
            "Accept",
            "[Termeni de utilizare]",
        ],
        [SystemLanguage.Hungarian] =
        [
            "Adatfelhasználás",
            "Ha személyre szabott hirdetéseket szeretnél látni a játékban, engedélyezd partnereinknek, hogy adatokat gyűjtsenek az eszközödről.",
            "Az [adatvédelmi tájékoztatóból] megtudhatod, kik a hirdetési partnereink, és milyen adatokat gyűjtenek.",
            "Engedélyezem",
            "Elutasítom",
            "Koppints az elutasításhoz",
            "[Adatvédelmi tájékoztató]",
            "Kérjük, olvasd el és fogadd el",
            "Elfogadom",
            "[Felhasználási feltételek]",
        ],
        [SystemLanguage.Czech] =
        [
            "Využití údajů",
            "Chcete-li v této hře vidět personalizované reklamy, povolte našim partnerům shromažďovat údaje o vašem zařízení.",
            "V [zásadách ochrany soukromí] se dozvíte, kdo jsou naši reklamní partneři a jaké údaje shromažďují.",
            "Povolit",
            "Odmítnout",
            "Klepnutím odmítnete",
            "[Zásady ochrany soukromí]",
            "Přečtěte si a přijměte",
            "Přijmout",
            "[Podmínky používání]",
        ],
        [SystemLanguage.Dutch] =
        [
            "Gebruik van gegevens",
            "Wil je gepersonaliseerde advertenties in dit spel zien, sta onze partners dan toe gegevens over je apparaat te verzamelen.",
            "In het [privacybeleid] lees je wie onze advertentiepartners zijn en welke gegevens ze verzamelen.",
            "Toestaan",
            "Weigeren",
            "Tik om te weigeren",
            "[Privacybeleid]",
            "Lees en accepteer",
            "Accepteren",
            "[Gebruiksvoorwaarden]",
        ],
        [SystemLanguage.Danish] =
        [
            "Brug af data",
            "Hvis du vil se personligt tilpassede annoncer i dette spil, skal du tillade, at vores partnere indsamler data om din enhed.",
            "Læs [privatlivspolitikken] for at se, hvem vores annoncepartnere er, og hvilke data de indsamler.",
            "Tillad",
            "Afvis",
            "Tryk for at afvise",
            "[Privatlivspolitik]",
            "Læs og acceptér",
            "Acceptér",
            "[Servicevilkår]",
        ],
        [SystemLanguage.Swedish] =
        [
            "Användning av data",
            "Om du vill se personanpassade annonser i spelet kan du tillåta att våra partner samlar in data om din enhet.",
            "Läs [integritetspolicyn] för att se vilka våra annonspartner är och vilka data de samlar in.",
            "Tillåt",
            "Neka",
            "Tryck för att neka",
            "[Integritetspolicy]",
            "Läs och godkänn",
            "Godkänn",
            "[Användarvillkor]",
        ],
    };

    /// <summary>
    /// Returns null both for a language that is not in the table and for a code outside its array,
    /// which with ten entries means outside 0 to 9; neither case throws. Upper-casing comes before
    /// WithLinks so that only the words change and the colour tags keep their lower case. For
    /// Dutch, index 6 with upperCase set, "[Privacybeleid]" becomes "[PRIVACYBELEID]" and then
    /// "&lt;color=#3284FF&gt;PRIVACYBELEID&lt;/color&gt;". The invariant casing gives the same
    /// result whatever culture the device uses. Brackets are replaced one by one without checking
    /// for pairs, so each text must close what it opens.
    /// </summary>
    public static string? Find(SystemLanguage language, MessageCode id, bool upperCase = false) =>
        localizations.GetValueOrDefault(language)?.ElementAtOrDefault((int)id) is { } text
            ? WithLinks(upperCase ? text.ToUpperInvariant() : text)
            : null;

    /// <summary>Colours the words in square brackets as a link.</summary>
    public static string WithLinks(string text) => text.Replace("[", "<color=#3284FF>").Replace("]", "</color>");
}
