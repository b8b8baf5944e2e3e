namespace Unlatch.Game.Services.PopUps;

public enum MessageType
{
    Info = 0,
    Warning = 1,
    Error = 2,
}

/// <summary>A notice for the player. Its title and text are localization terms.</summary>
public interface IMessage
{
    MessageType MessageType { get; set; }

    string MessageText { get; set; }

    string MessageTitle { get; set; }
}

/// <inheritdoc cref="IMessage"/>
public record struct Message(MessageType MessageType, string MessageTitle, string MessageText) : IMessage;
