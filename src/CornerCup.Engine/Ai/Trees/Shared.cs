namespace CornerCup.Engine.Ai;

/// <summary>A variable that the tasks of a tree share.</summary>
public class Shared<T>
{
    public T? Value { get; set; }
}
