namespace Game;

/// <summary>A pooled kind of object. An instance that reports itself inactive is free for reuse.</summary>
public interface IActiveObject
{
    bool IsActive { get; set; }
}
