namespace Unlatch.Shared.Files;

/// <summary>Which set of remote configuration a game asks for.</summary>
public enum EnvironmentType
{
    Development = 0,
    Production = 1,
    Editor = 2,
}
