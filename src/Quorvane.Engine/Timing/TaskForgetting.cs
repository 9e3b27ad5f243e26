namespace Quorvane.Engine.Timing;

public static class TaskForgetting
{
    /// <summary>Lets a task run on unawaited. Its failure is logged at once; being cancelled is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Anything else leaves this async void method for the world's context, which logs it.
        }
    }
}
