-- The card catalogue. The build runs the scripts of this folder to make PlayerCards.db.

CREATE TABLE PlayerCards (
  guid         TEXT    NOT NULL UNIQUE,
  first_name   TEXT    NOT NULL,
  last_name    TEXT    NOT NULL,
  team         TEXT    NOT NULL,
  number       INTEGER NOT NULL CHECK (number BETWEEN 0 AND 99),
  position     TEXT    NOT NULL,
  rarity       INTEGER NOT NULL CHECK (rarity BETWEEN 0 AND 3),
  overall      INTEGER NOT NULL CHECK (overall BETWEEN 1 AND 99),
  skin_tone    INTEGER NOT NULL CHECK (skin_tone BETWEEN 1 AND 4),
  all_star     INTEGER NOT NULL,
  card_graphic TEXT    NOT NULL, -- shared by all of a player's cards and by no others; the portrait is drawn from the row
  in_roster    INTEGER NOT NULL, -- 0 none, 1 to 8 offence (the kicker shares 2), 21 to 28 defence
  collectable  INTEGER NOT NULL
);

CREATE TABLE CardPacks (
  Guid                    TEXT    NOT NULL UNIQUE,
  Name                    TEXT    NOT NULL UNIQUE,
  Price                   INTEGER NOT NULL DEFAULT 0,
  PackCount               INTEGER NOT NULL DEFAULT 1 CHECK (PackCount >= 1),
  CardCount               INTEGER NOT NULL,
  PackGraphic             TEXT    NOT NULL, -- a term whose translation is a picture's path
  StorePackGraphic        TEXT    NOT NULL, -- likewise
  CanPurchase             INTEGER NOT NULL DEFAULT 0,
  AnimateCards            INTEGER NOT NULL DEFAULT 1,
  GuaranteedPlayersJSON   TEXT, -- ["guid", ...]
  GuaranteedPositionsJSON TEXT, -- {"position": number of Bronze cards}
  GuaranteedOverallJSON   TEXT, -- {"position": rarity of one card that beats the others of that position}
  GuaranteedRarityJSON    TEXT, -- {"rarity": number of cards}; the first entry is the store tile's badge
  RarityDropRateJSON      TEXT, -- {"rarity": chance of being raised to it}; a rate of 0 still wins 1 in 100
  ItemsJSON               TEXT
);

CREATE TABLE SpecialRosters (
  PlayerGuid TEXT    NOT NULL,
  Team       TEXT    NOT NULL,
  Position   INTEGER NOT NULL -- as in_roster
);
