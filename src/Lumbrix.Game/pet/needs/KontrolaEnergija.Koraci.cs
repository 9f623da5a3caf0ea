using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// The frame: mood flags, then the stepped meters on the needs clock.
public partial class KontrolaEnergija
{
    protected override void Update()
    {
        PraviloRaspolozenja();
        float dt = Time.DeltaTime;
        timerSpavacaSoba += dt;
        // The whole second the clock is in, halves to the even neighbour.
        double sekunda = Math.Round(timerSpavacaSoba, MidpointRounding.ToEven);
        KorakIgre(sekunda, dt);
        KorakSna(sekunda, dt);
        KorakHrane(sekunda, dt);
        KorakKupanja(sekunda);
    }

    /// <summary>A second is due for a meter when the step length divides it.</summary>
    private static bool Dospela(double sekunda, float korak) => sekunda % korak == 0;

    /// <summary>A gated step fires once per due second; every second that is not due re-arms it.</summary>
    private static bool Dospeo(ref bool kapija, double sekunda, float korak)
    {
        if (!Dospela(sekunda, korak))
        {
            kapija = true;
            return false;
        }
        if (!kapija) return false;
        kapija = false;
        return true;
    }

    private void PraviloRaspolozenja()
    {
        // A value of exactly 10 leaves the flags as they are.
        if (energijaKupatilo <= 9)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.TraziDaSeKupa = true;
            PetFlags.GladnaMacka = false;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja < 10)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.GladnaMacka = true;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja > 10)
        {
            if (energijaSpavacaSoba < 10)
            {
                PetFlags.DaliHoceDaSeIgra = false;
                PetFlags.DaLiHoceDaSpava = true;
                PetFlags.SpavaJojSe = true;
            }
            else if (energijaSpavacaSoba > 10) PetFlags.DaliHoceDaSeIgra = true;
        }
        PetFlags.hoceDaseIgra = energijaSobaIgra <= 10;
    }

    private void KorakIgre(double sekunda, float dt)
    {
        if (PetFlags.SobaZaIgruiKadJeMazis)
        {
            if (NeedsFlags.tutorijalUklj && PetFlags.stomakZaTutorijal)
            {
                energijaSobaIgra += (101 - energijaSobaIgra) * Math.Clamp(4 * dt, 0, 1);
                if (energijaSobaIgra <= 100) Popuna(sobaZaIgruCutof, energijaSobaIgra);
                PodesiIkonicuSobaZaIgru();
                Tekst(energijaSobazaIgranjeText, energijaSobaIgra);
            }
            else if (Dospeo(ref jednom2, sekunda, StepenPovecanjaEnergijeSobaIgra))
            {
                energijaSobaIgra += 4;
                if (energijaSobaIgra < 100) Poeni(1);
                if (energijaSobaIgra >= 100) energijaSobaIgra = 100;
                PosleKorakaIgre();
            }
        }
        else if (Dospeo(ref jednom3, sekunda, StepenSmanjivanjaEnergijeSobaIgra))
        {
            energijaSobaIgra = Math.Max(energijaSobaIgra - 1, 0);
            PosleKorakaIgre();
        }
    }

    private void PosleKorakaIgre()
    {
        PetFlags.hoceDaseIgra = energijaSobaIgra <= 10;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        OsveziIgru();
    }

    private void KorakSna(double sekunda, float dt)
    {
        if (!PetFlags.DaliSpava || popioPotion) KorakSnaBudna(sekunda, dt);
        else if (NeedsFlags.tutorijalUklj) PunjenjeSnaUTutorijalu(dt);
        else if (Dospeo(ref jednom1, sekunda, StepenPovecanjaEnergije)) KorakSnaSpava();
    }

    /// <summary>Awake decay; a potion fills towards 101 and, on its last frame, the step brings it to exactly 100.</summary>
    private void KorakSnaBudna(double sekunda, float dt)
    {
        bool napitak = popioPotion;
        if (napitak)
        {
            energijaSpavacaSoba += (101 - energijaSpavacaSoba) * Math.Clamp(2 * dt, 0, 1);
            if (energijaSpavacaSoba - 100 > 0.01f)
            {
                energijaSpavacaSoba = 101;
                popioPotion = false;
                jednom = true;
                efekatPotion?.SetActive(false);
            }
        }
        bool dospela = Dospela(sekunda, StepenSmanjivanjaEnergije);
        if (!dospela) jednom = true;
        if (!jednom || !(dospela || napitak)) return;

        if (!popioPotion)
        {
            jednom = false;
            energijaSpavacaSoba -= 1;
        }
        if (energijaSpavacaSoba <= 0) energijaSpavacaSoba = 0;
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 49;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        if (energijaSpavacaSoba >= 100 && PetFlags.DaliSpava) Messages.Send("Glavni", "UpaliSvetlo");
        OsveziSpavanje();
    }

    private void PunjenjeSnaUTutorijalu(float dt)
    {
        energijaSpavacaSoba += (101 - energijaSpavacaSoba) * Math.Clamp(0.8f * dt, 0, 1);
        if (energijaSpavacaSoba >= 100 && jednomPosaljiporuku)
        {
            jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
        if (energijaSpavacaSoba <= 100)
        {
            Popuna(spavacaSobaCutof, energijaSpavacaSoba);
            jednomPosaljiporuku = true;
        }
        PodesiIkonicuSpavacaSoba();
        Tekst(energijaSpavacaSobaText, energijaSpavacaSoba);
    }

    private void KorakSnaSpava()
    {
        energijaSpavacaSoba += 1;
        if (energijaSpavacaSoba < 100) Poeni(1);
        if (energijaSpavacaSoba >= 100 && jednomPosaljiporuku)
        {
            jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        if (energijaSpavacaSoba >= 100) energijaSpavacaSoba = 100;
        else jednomPosaljiporuku = true;
        OsveziSpavanje();
    }

    private void KorakHrane(double sekunda, float dt)
    {
        if (!PetFlags.Kuhinja)
        {
            PetFlags.kolikoDaJede = KolikoJosJede(energijaKuhinja);
            if (!Dospeo(ref jednom5, sekunda, StepenSmanjivanjaEnergijeKuhinja)) return;
            energijaKuhinja = Math.Max(energijaKuhinja - 1, 0);
            PetFlags.GladnaMacka = energijaKuhinja <= 10;
            PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
            OsveziHranu(opstiBroj: true);
        }
        else if (PetFlags.PojeoHranu && Dospela(sekunda, StepenPovecanjaEnergijeKuhinja)) DobitakHrane(dt);
    }

    private void KorakKupanja(double sekunda)
    {
        if (PetFlags.DaLiJeUKupatilo)
        {
            if (PetFlags.DaLiJeOkupana && Dospela(sekunda, StepenPovecanjaEnergijeKupatilo)) DobitakKupanja();
            return;
        }
        if (!Dospeo(ref jednom6, sekunda, StepenSmanjivanjaEnergijeKupatilo)) return;

        energijaKupatilo = Math.Max(energijaKupatilo - 1, 0);
        bool javi;
        if (energijaKupatilo > 10)
        {
            PetFlags.TraziDaSeKupa = false;
            porukaTraziDaKupa = true;
            javi = true;
        }
        else
        {
            PetFlags.TraziDaSeKupa = true;
            javi = porukaTraziDaKupa;
            porukaTraziDaKupa = false;
        }
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        // Stored first: the pet reads the stored value to decide its dirty look.
        OsveziKupanje();
        if (javi) Messages.Send("KontrolaMacke", "PodesiDaLiJePrljava");
    }

    /// <summary>Food items the pet will still eat: one per band of 15 up to 100.</summary>
    private static int KolikoJosJede(float hrana) => (int)((114.5f - hrana) / 15);
}
