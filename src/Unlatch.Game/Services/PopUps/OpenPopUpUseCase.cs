namespace Unlatch.Game.Services.PopUps;

/// <summary>Asks the pop-up layer to show a notice. A request that nobody listens to is dropped.</summary>
public sealed class OpenPopUpUseCase
{
    public event Action<IMessage>? OnPopUpCall;

    public bool HasListener => OnPopUpCall is not null;

    public void Call(MessageType messageType, string messageTitle, string messageText) =>
        OnPopUpCall?.Invoke(new Message(messageType, messageTitle, messageText));
}
