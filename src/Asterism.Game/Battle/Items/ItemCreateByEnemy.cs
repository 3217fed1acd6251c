namespace Asterism.Game;

/// <summary>Marks the enemy that carries an item. The carrier's death is counted here, and drops the item.</summary>
public sealed class ItemCreateByEnemy : Component
{
    public void DestoryObject()
    {
        ProjectData.destroiedEnemy++;
        var at = Owner.Get<EnemyBase>().Centre;
        ItemManager.instanceItemManager.CreateItemOnEnemy(at.X, at.Y, at.Z);
        if (ProjectData.optionSound == 1) Sound.getItem.Play(Sound.getItemClip[ItemSounds.Dropped]);
    }
}
