namespace Torvalline.Game.Actors;

/// <summary>The fixed roles of a defense match: enemies charge the other side's hero, and heroes hold their ground.</summary>
public sealed class AISystemDefense(Character owner, IEnumerable<Type> types) : AISystem_v2(owner, types)
{
    public override bool CheckAI(bool over)
    {
        if (Owner is CharEnemy enemy)
        {
            Charge(enemy.EnemyHero);
        }
        else if (over)
        {
            stateManager.ChangeToHeroDefense();
        }

        return true;
    }
}
