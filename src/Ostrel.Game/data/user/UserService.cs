namespace Ostrel.Data;

/// <summary>Changes to the user document of the embedded database.</summary>
public interface UserService
{
    /// <summary>The first-run set-up; does nothing for a user who has had it.</summary>
    void Initialize(User user);

    void login(User user);

    string RandomNickname(bool isFriend);

    void AddUserDiamond(double Count);

    void AddUserGold(double Count);

    void IncreaseLevelProgress(int Count);

    void AddUserProp(int PropId, int Count);

    void AddPropCount(int PropId, int Count);

    void AddUserEquip(int EquipId);

    void AddLevelProgressData(int index, int progressCount);
}
