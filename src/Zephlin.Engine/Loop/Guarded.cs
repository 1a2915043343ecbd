namespace Zephlin.Engine.Loop;

/// <summary>Calls game code on the engine's behalf: an exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Call<T>(T receiver, Action<T> call)
    {
        try
        {
            call(receiver);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
