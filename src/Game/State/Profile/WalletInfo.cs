using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The player's balance of each currency. It refuses nothing: callers check before they spend.</summary>
public sealed class WalletInfo : StoredInfo<WalletInfo>
{
    static readonly MoneyType[] Currencies = Enum.GetValues<MoneyType>();

    [JsonProperty]
    double[] values = [.. Currencies.Select(StartBalance)];

    /// <summary>The currencies, numbered as their balances are saved.</summary>
    public enum MoneyType
    {
        Soft,
        Hard,
        Prestige,
        Ticket,
    }

    public override string Key => "wallet";

    public double this[MoneyType type]
    {
        get => Get(type);
        set => Set(type, value);
    }

    public double Get(MoneyType type) => values[(int)type];

    public void Set(MoneyType type, double value) => Change(ref values[(int)type], value);

    public void Add(MoneyType type, double value) => Set(type, Get(type) + value);

    public void Add(Price price) => Add(price.Type, price.Value);

    public void Add(Price[]? prices, float multiplier = 1)
    {
        foreach (var price in prices ?? [])
            Add(price * multiplier);
    }

    public bool Check([NotNullWhen(true)] Price? price) => price is not null && Check(price.Type, price.Value);

    public bool Check(MoneyType type, double value) => Get(type) >= value;

    /// <summary>Puts the coins back to their starting amount and leaves the other currencies.</summary>
    public void Reset()
    {
        Set(MoneyType.Soft, StartBalance(MoneyType.Soft));
        RaiseChanged();
    }

    public override void SetFields(WalletInfo data) => values = [.. data.values];

    public override void CheckFields()
    {
        if (values.Length != Currencies.Length)
            values = [.. Currencies.Select(type => (int)type < values.Length ? Get(type) : StartBalance(type))];
    }

    [OnDeserialized]
    void RepairAfterLoading(StreamingContext context) => CheckFields();

    static double StartBalance(MoneyType type) => DataController.Get<DefaultParams>().GetValue($"StartWallet{type}", 0);

    /// <summary>An amount of one currency: a cost, an income or a reward. Operators return a new price.</summary>
    public sealed class Price(MoneyType type, double value)
    {
        public Price()
            : this(MoneyType.Soft, 0) { }

        public Price(Price price)
            : this(price.Type, price.Value) { }

        public MoneyType Type { get; set; } = type;
        public double Value { get; set; } = value;

        public static Price operator -(Price x) => new(x.Type, -x.Value);

        public static Price operator *(Price x, double value) => new(x.Type, x.Value * value);

        public static Price operator /(Price x, double value) => new(x.Type, x.Value / value);

        /// <summary>Reads a currency word and an amount. What cannot be read stays at soft currency and zero.</summary>
        public static bool TryParse(string? currency, string? value, out Price price)
        {
            price = new Price();
            if (ParseCurrency(currency) is not { } type)
                return false;

            var amount = Number.Read<double>(value);
            price = new Price(type, amount ?? 0);
            return amount is not null;
        }

        /// <summary>Reads a text such as "hard 5".</summary>
        public static bool TryParse(string data, [NotNullWhen(true)] out Price? price)
        {
            price = null;
            return data.Split(' ') is [var currency, var value, ..] && TryParse(currency, value, out price);
        }

        internal static MoneyType? ParseCurrency(string? word) =>
            word?.ToLowerInvariant() switch
            {
                "soft" => MoneyType.Soft,
                "hard" => MoneyType.Hard,
                "prestige" => MoneyType.Prestige,
                _ => null,
            };
    }
}
