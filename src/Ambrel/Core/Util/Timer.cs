namespace Ambrel.Core;

/// <summary>One-shot delayed calls in game time. A call is dropped when its owner is hidden or destroyed first.</summary>
public static class Timer
{
    public delegate void Task();

    public static void Schedule(Component owner, float delay, Task task) =>
        owner.StartRoutine(DelayToInvokeDo(delay, task.Invoke));

    /// <summary>A call owned by the main screen; outside the restaurant nothing is scheduled.</summary>
    public static void Schedule(float delay, Task task)
    {
        if (MainScreen.Current is { } mainScreen)
            Schedule(mainScreen, delay, task);
    }

    public static IEnumerator<Wait> DelayToInvokeDo(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}

/// <summary>The same service for the base widgets, which know no main screen.</summary>
public static class TimerEx
{
    public delegate void Task();

    public static void Schedule(Component owner, float delay, Task task) =>
        owner.StartRoutine(Util.DelayCallback(task.Invoke, delay));
}
