/*
 * Running keeps a task under way across ticks; either other result makes TreeTask.Tick end it.
 */
namespace CornerCup.Engine.Ai;

public enum TreeStatus
{
    Running,
    Success,
    Failure,
}
