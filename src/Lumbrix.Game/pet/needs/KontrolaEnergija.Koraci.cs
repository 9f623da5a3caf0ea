using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// The frame: mood flags, back key, then the stepped meters on the needs clock.
public partial class KontrolaEnergija
{
    protected override void Update()
    {
        PraviloRaspolozenja();
        if (Input.GetKeyUp(Key.Escape)) NazadDugme();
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
            KontrolaMacke.DaliHoceDaSeIgra = false;
            KontrolaMacke.DaLiHoceDaSpava = false;
            KontrolaMacke.TraziDaSeKupa = true;
            KontrolaMacke.GladnaMacka = false;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja < 10)
        {
            KontrolaMacke.DaliHoceDaSeIgra = false;
            KontrolaMacke.DaLiHoceDaSpava = false;
            KontrolaMacke.GladnaMacka = true;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja > 10)
        {
            if (energijaSpavacaSoba < 10)
            {
                KontrolaMacke.DaliHoceDaSeIgra = false;
                KontrolaMacke.DaLiHoceDaSpava = true;
                KontrolaMacke.SpavaJojSe = true;
            }
            else if (energijaSpavacaSoba > 10) KontrolaMacke.DaliHoceDaSeIgra = true;
        }
        KontrolaMacke.hoceDaseIgra = energijaSobaIgra <= 10;
    }

    private void KorakIgre(double sekunda, float dt)
    {
        if (KontrolaMacke.SobaZaIgruiKadJeMazis)
        {
            if (tutorijalUklj && KontrolaMacke.stomakZaTutorijal)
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
        KontrolaMacke.hoceDaseIgra = energijaSobaIgra <= 10;
        KontrolaMacke.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        OsveziIgru();
    }

    private void KorakSna(double sekunda, float dt)
    {
        if (!KontrolaMacke.DaliSpava || popioPotion) KorakSnaBudna(sekunda, dt);
        else if (tutorijalUklj) PunjenjeSnaUTutorijalu(dt);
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
        KontrolaMacke.SpavaJojSe = energijaSpavacaSoba <= 49;
        KontrolaMacke.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        if (energijaSpavacaSoba >= 100 && KontrolaMacke.DaliSpava) Messages.Send("Glavni", "UpaliSvetlo");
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
        KontrolaMacke.SpavaJojSe = energijaSpavacaSoba <= 10;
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
        KontrolaMacke.SpavaJojSe = energijaSpavacaSoba <= 10;
        KontrolaMacke.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        if (energijaSpavacaSoba >= 100) energijaSpavacaSoba = 100;
        else jednomPosaljiporuku = true;
        OsveziSpavanje();
    }

    private void KorakHrane(double sekunda, float dt)
    {
        if (!KontrolaMacke.Kuhinja)
        {
            KontrolaMacke.kolikoDaJede = KolikoJosJede(energijaKuhinja);
            if (!Dospeo(ref jednom5, sekunda, StepenSmanjivanjaEnergijeKuhinja)) return;
            energijaKuhinja = Math.Max(energijaKuhinja - 1, 0);
            KontrolaMacke.GladnaMacka = energijaKuhinja <= 10;
            KontrolaMacke.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
            OsveziHranu(opstiBroj: true);
        }
        else if (KontrolaMacke.PojeoHranu && Dospela(sekunda, StepenPovecanjaEnergijeKuhinja)) DobitakHrane(dt);
    }

    private void KorakKupanja(double sekunda)
    {
        if (KontrolaMacke.DaLiJeUKupatilo)
        {
            if (KontrolaMacke.DaLiJeOkupana && Dospela(sekunda, StepenPovecanjaEnergijeKupatilo)) DobitakKupanja();
            return;
        }
        if (!Dospeo(ref jednom6, sekunda, StepenSmanjivanjaEnergijeKupatilo)) return;

        energijaKupatilo = Math.Max(energijaKupatilo - 1, 0);
        bool javi;
        if (energijaKupatilo > 10)
        {
            KontrolaMacke.TraziDaSeKupa = false;
            porukaTraziDaKupa = true;
            javi = true;
        }
        else
        {
            KontrolaMacke.TraziDaSeKupa = true;
            javi = porukaTraziDaKupa;
            porukaTraziDaKupa = false;
        }
        KontrolaMacke.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        // Stored first: the pet reads the stored value to decide its dirty look.
        OsveziKupanje();
        if (javi) Messages.Send("KontrolaMacke", "PodesiDaLiJePrljava");
    }

    /// <summary>Food items the pet will still eat: one per band of 15 up to 100.</summary>
    private static int KolikoJosJede(float hrana) => (int)((114.5f - hrana) / 15);
}
