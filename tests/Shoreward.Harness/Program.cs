namespace Shoreward.Harness;

internal static class Program
{
    private static int Main() => 0;
}
