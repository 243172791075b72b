/*
 * Sends text to the engine's log at one of three levels. The shorter overloads lead to the one
 * that takes a level, a format and arguments, which picks the engine sink for the level and leaves
 * the formatting to Write. One switch, on from the start, silences the whole class.
 */
using System.Globalization;

namespace com.framework.core;

/// <summary>The severity of a log line. <see cref="Max"/> goes nowhere.</summary>
public enum ELoggerLevel
{
    Log = 0,
    Warning = 1,
    Error = 2,
    Max = 3,
}

/// <summary>The levelled log. Every text is read as a composite format, and a bad format never fails the caller.</summary>
public static class CLogger
{
    private static bool _isEnable = true;

    public static void SetEnable(bool enable) => _isEnable = enable;

    public static void Log(string format, params object?[] args) => Log(ELoggerLevel.Log, format, args);

    public static void Log(object o) => Log(ELoggerLevel.Log, o);

    public static void Log(ELoggerLevel level, object o)
    {
        // Testing here as well spares the ToString call while logging is off.
        if (_isEnable)
            Log(level, o.ToString() ?? "", []);
    }

    public static void Log(ELoggerLevel level, string format, params object?[] args)
    {
        if (!_isEnable)
            return;

        switch (level)
        {
            case ELoggerLevel.Log:
                LogFormat(format, args);
                break;
            case ELoggerLevel.Warning:
                LogWarningFormat(format, args);
                break;
            case ELoggerLevel.Error:
                LogErrorFormat(format, args);
                break;
        }
    }

    private static void LogFormat(string format, object?[] args) => Write(EngineLog.Info, format, args);

    private static void LogWarningFormat(string format, object?[] args) => Write(EngineLog.Warning, format, args);

    private static void LogErrorFormat(string format, object?[] args) => Write(EngineLog.Error, format, args);

    private static void Write(Action<string> sink, string format, object?[] args)
    {
        try
        {
            sink(string.Format(CultureInfo.InvariantCulture, format, args));
        }
        catch (Exception error)
        {
            // A format such as "{1}" with a single argument throws, and so does a stray brace. The
            // raw format then goes out with the error's message appended, at info level whatever
            // level was asked for.
            EngineLog.Info(format + error.Message);
        }
    }
}
