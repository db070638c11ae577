/*
 * Describes one free or premium reward of a pass tier, with type None until set.
 */
namespace Drasker.Game.DraskPass;

public partial class RewardInfo
{
    public PossibleRewards RewardType;
    public int Value;
    public int SkinID;

    public override string ToString() => string.Format("Type: {0} Value: {1} SkinID: {2}", RewardType, Value, SkinID);
}
