namespace Content;

/// <summary>What a department does, in the order the departments open.</summary>
enum Trade
{
    Hair,
    Nails,
    MakeUp,
    Spa,
    Lashes,
}
