/*
 * Checks a nickname and, if it passes, writes it to PlayerInfoModel, whose change handler saves
 * it. OnExecute runs ValidateFast itself, and a failed check shows a toast and leaves both the
 * name and OnSuccess untouched.
 */
namespace Ostrel.Data;

/// <summary>Stores a new nickname, or tells the player what is wrong with it.</summary>
public sealed class ChangeNameCmd : AbstractCommand
{
    public string? PlayerName;
    public Action? OnSuccess;

    public bool ValidateFast(string? name)
    {
        // The first matching arm wins, so "ab-" is reported for its length and "ab-cd" for its
        // characters.
        string? problem = name switch
        {
            null or "" => "Name cannot be empty!",
            { Length: < 4 or > 12 } => "Name length must be between 4 and 12 characters.",
            _ when !name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') => "Name contains invalid characters!",
            _ => null,
        };
        if (problem != null)
        {
            this.SendCommand(new ToastCmd { Info = problem });
        }

        return problem == null;
    }

    protected override void OnExecute()
    {
        if (!ValidateFast(PlayerName))
        {
            return;
        }

        this.GetModel<PlayerInfoModel>().PlayerName.Value = PlayerName!;
        OnSuccess?.Invoke();
    }
}
