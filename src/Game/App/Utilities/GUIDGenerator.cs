namespace Brackenvole.App.Utilities;

/// <summary>Numbers the menu widgets of a run, from 1.</summary>
static class GUIDGenerator
{
    static long s_index;

    public static long NewGuid => ++s_index;
}
