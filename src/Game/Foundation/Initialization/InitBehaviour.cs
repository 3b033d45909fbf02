namespace Korvane.Helpers.Initialization;

/// <summary>A component that waits for one singleton to be ready.</summary>
public abstract class InitBehaviour<T0> : Component, IInit<T0>
{
    public abstract void Init(T0 first);

    protected override void WhenStarted() => InitUtility.Init(this);
}

/// <summary>A component that waits for two singletons to be ready.</summary>
public abstract class InitBehaviour<T0, T1> : Component, IInit<T0, T1>
{
    public abstract void Init(T0 first, T1 second);

    protected override void WhenStarted() => InitUtility.Init(this);
}

/// <summary>A component that waits for three singletons to be ready.</summary>
public abstract class InitBehaviour<T0, T1, T2> : Component, IInit<T0, T1, T2>
{
    public abstract void Init(T0 first, T1 second, T2 third);

    protected override void WhenStarted() => InitUtility.Init(this);
}

/// <summary>A component that waits for four singletons to be ready.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3> : Component, IInit<T0, T1, T2, T3>
{
    public abstract void Init(T0 first, T1 second, T2 third, T3 fourth);

    protected override void WhenStarted() => InitUtility.Init(this);
}

/// <summary>A component that waits for five singletons to be ready.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3, T4> : Component, IInit<T0, T1, T2, T3, T4>
{
    public abstract void Init(T0 first, T1 second, T2 third, T3 fourth, T4 fifth);

    protected override void WhenStarted() => InitUtility.Init(this);
}
