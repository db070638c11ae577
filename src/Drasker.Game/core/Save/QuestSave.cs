public class QuestSave
{
    public int QuestID;
    public int Value;
}
