/*
 * Captures the process state as the test assembly loads, before its tests run.
 */
using System.Runtime.CompilerServices;

namespace OddsAndEnds.Tests;

internal static class ModuleSetup
{
    [ModuleInitializer]
    internal static void Run() => ProcessState.Capture();
}
