namespace Content.Interface.Adverts;

/// <summary>A made-up product. Its key names its picture and its texts.</summary>
/// <param name="Deep">The colour of its backdrop.</param>
/// <param name="Bright">The light behind its picture.</param>
sealed record HouseProduct(string Key, Colour Deep, Colour Bright)
{
    public static IReadOnlyList<HouseProduct> All { get; } =
    [
        new("shampoo", Colour.Hex(0x2F8FCF), Colour.Hex(0xBDF0FF)),
        new("dryer", Colour.Hex(0xE2603F), Colour.Hex(0xFFDC8F)),
        new("perfume", Colour.Hex(0x43297F), Colour.Hex(0xC08CF5)),
        new("tea", Colour.Hex(0x21866A), Colour.Hex(0xD3F5A8)),
        new("comb", Colour.Hex(0xCF4478), Colour.Hex(0xFFD0DC)),
    ];

    public string Picture => $"house_{Key}";

    public string Text(string part) => $"house_{Key}_{part}";
}
