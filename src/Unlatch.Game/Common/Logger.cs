namespace Unlatch.Game.Common;

/// <summary>Log lines of the server and database code, tagged with the side they are about.</summary>
public static class Logger
{
    public enum LogSource
    {
        Server = 1,
        Client = 2,
    }

    public enum MessageType
    {
        Default,
        Warning,
        Error,
    }

    public static class Debug
    {
        public static void Log(string logText, LogSource source, MessageType messageType = MessageType.Default)
        {
            // The log is plain text, so the line's level says what a console would say in colour.
            var line = $"[{(Enum.IsDefined(source) ? source.ToString() : "Undefined")}]: {logText}";
            switch (messageType)
            {
                case MessageType.Warning:
                    Engine.Log.Warning(line);
                    break;
                case MessageType.Error:
                    Engine.Log.Error(line);
                    break;
                default:
                    Engine.Log.Info(line);
                    break;
            }
        }
    }
}
