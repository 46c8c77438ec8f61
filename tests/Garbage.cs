namespace Vantor.Tests;

/// <summary>Weighs what a piece of work leaves for the garbage collector.</summary>
internal static class Garbage
{
    public static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
