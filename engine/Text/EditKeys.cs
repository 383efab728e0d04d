namespace Plinkaroo.Engine;

/// <summary>Editing keys travel as control characters among the typed text, which keeps their order and the system's key repeat.</summary>
public static class EditKeys
{
    public const char Home = '\u0001';
    public const char Left = '\u0002';
    public const char End = '\u0005';
    public const char Right = '\u0006';
    public const char Backspace = '\b';
    public const char Tab = '\t';
    public const char Enter = '\n';
    public const char Down = '\u000E';
    public const char Up = '\u0010';
    public const char Paste = '\u0016';
    public const char Escape = '\e';
    public const char Delete = '\u007F';
}
