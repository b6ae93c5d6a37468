namespace Varnelo.Content;

/// <summary>Where every star save publishes the new total star count.</summary>
public interface IStarStatistic
{
    void send_star_score(int nStarNum);
}
