namespace Lumbrix.Game.pet;

/// <summary>The pet's mood flags from its needs, set at the start of each frame. A value of exactly 10 leaves them as they are.</summary>
internal static class MoodRule
{
    public static void Apply(float sleep, float play, float food, int cleanliness)
    {
        if (cleanliness <= 9)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.TraziDaSeKupa = true;
            PetFlags.GladnaMacka = false;
        }
        else if (cleanliness >= 11 && food < 10)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.GladnaMacka = true;
        }
        else if (cleanliness >= 11 && food > 10)
        {
            if (sleep < 10)
            {
                PetFlags.DaliHoceDaSeIgra = false;
                PetFlags.DaLiHoceDaSpava = true;
                PetFlags.SpavaJojSe = true;
            }
            else if (sleep > 10) PetFlags.DaliHoceDaSeIgra = true;
        }
        PetFlags.hoceDaseIgra = play <= 10;
    }
}
