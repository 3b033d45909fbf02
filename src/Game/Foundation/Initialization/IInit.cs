namespace Korvane.Helpers.Initialization;

/// <summary>Something that needs one singleton to initialise itself.</summary>
public interface IInit<T0>
{
    void Init(T0 first);
}

/// <summary>Something that needs two singletons to initialise itself.</summary>
public interface IInit<T0, T1>
{
    void Init(T0 first, T1 second);
}

/// <summary>Something that needs three singletons to initialise itself.</summary>
public interface IInit<T0, T1, T2>
{
    void Init(T0 first, T1 second, T2 third);
}

/// <summary>Something that needs four singletons to initialise itself.</summary>
public interface IInit<T0, T1, T2, T3>
{
    void Init(T0 first, T1 second, T2 third, T3 fourth);
}

/// <summary>Something that needs five singletons to initialise itself.</summary>
public interface IInit<T0, T1, T2, T3, T4>
{
    void Init(T0 first, T1 second, T2 third, T3 fourth, T4 fifth);
}
