namespace Unlatch.Game.Data.Saves;

/// <summary>A gateway that reads its one record on first use and keeps it.</summary>
public abstract class BaseFileGateway<T>(string dataPathName, SaveFolder saves)
    where T : class, new()
{
    private readonly FileDataHandler<T> dataHandler = new(dataPathName, saves);
    private T? savedData;

    public event Action<T>? OnUpdateEvent;

    public T SavedData => savedData ??= dataHandler.Load() is { } loaded ? CreateInstance(loaded) : new T();

    public void SaveData(T data)
    {
        savedData = data;
        dataHandler.Save(data);
        OnUpdateEvent?.Invoke(data);
    }

    /// <summary>Turns the record just read into the one to keep.</summary>
    protected abstract T CreateInstance(T loaded);
}
