namespace Tarnwick.Game.Frontend;

/// <summary>Fills the map cards from the profile. A card that the profile knows nothing of stays as it was built.</summary>
public sealed class MapCardContainer : Component
{
    public List<MapCard> mapCards = [];

    public void SyncSaveDataToMapCards()
    {
        var records = SaveController.Instance?.GamePlayUnlocked.ArcadeMaps;
        foreach (var card in mapCards)
        {
            if (records?.Find(stored => stored.mapIndex == card.mapIndex) is { } record)
                card.AssignMapCardValues(record);
        }
    }

    protected override void OnStart() => SyncSaveDataToMapCards();
}
