namespace Project;

/// <summary>Something that reacts to being hit by a bomb, a character or a punch.</summary>
public interface IDamagable
{
    void Damage();
}
