-- Times are milliseconds since the Unix epoch. Secrets are stored as SHA-256 hashes.

CREATE TABLE IF NOT EXISTS accounts (
  id          TEXT PRIMARY KEY,
  device_hash BLOB NOT NULL UNIQUE,
  name        TEXT NOT NULL DEFAULT '',
  name_key    TEXT UNIQUE, -- the name in capitals; SQLite's own NOCASE knows only ASCII
  push_token  TEXT
) STRICT;

-- How each account's name looks, from the name that it was worked out from. Names stored before looks were kept
-- are looked at as the server starts. Two old names may look alike, so a look is not unique.
CREATE TABLE IF NOT EXISTS name_looks (
  account TEXT PRIMARY KEY REFERENCES accounts,
  name    TEXT NOT NULL,
  look    TEXT NOT NULL
) STRICT, WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS name_looks_by_look ON name_looks (look);

CREATE TABLE IF NOT EXISTS tickets (
  id      INTEGER PRIMARY KEY,
  hash    BLOB NOT NULL UNIQUE,
  account TEXT NOT NULL REFERENCES accounts
) STRICT;
CREATE INDEX IF NOT EXISTS tickets_by_account ON tickets (account);

CREATE TABLE IF NOT EXISTS user_data (
  account TEXT NOT NULL REFERENCES accounts,
  key     TEXT NOT NULL,
  value   TEXT NOT NULL,
  public  INTEGER NOT NULL,
  PRIMARY KEY (account, key)
) STRICT, WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS challenges (
  id        TEXT PRIMARY KEY,
  round     INTEGER NOT NULL,
  state     INTEGER NOT NULL,
  home      TEXT NOT NULL REFERENCES accounts,
  matchmade INTEGER NOT NULL,
  updated   INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

-- Two for each challenge. A player's seats are that player's challenge list.
CREATE TABLE IF NOT EXISTS seats (
  account    TEXT NOT NULL REFERENCES accounts,
  opponent   TEXT NOT NULL REFERENCES accounts,
  challenge  TEXT NOT NULL REFERENCES challenges ON DELETE CASCADE,
  name       TEXT NOT NULL,
  team       INTEGER NOT NULL,
  paid       INTEGER NOT NULL,
  nudged     INTEGER NOT NULL,
  score      INTEGER NOT NULL,
  wins       INTEGER NOT NULL,
  last_score INTEGER NOT NULL,
  reward     INTEGER NOT NULL,
  PRIMARY KEY (account, opponent)
) STRICT, WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS seats_by_challenge ON seats (challenge);

-- The matchmaking queue, oldest first.
CREATE TABLE IF NOT EXISTS searches (
  id       INTEGER PRIMARY KEY,
  account  TEXT NOT NULL REFERENCES accounts,
  opened   INTEGER NOT NULL,
  pairable INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS searches_by_account ON searches (account);

-- The items and currencies of the developer shop.
CREATE TABLE IF NOT EXISTS holdings (
  account TEXT NOT NULL REFERENCES accounts,
  item    TEXT NOT NULL,
  amount  INTEGER NOT NULL,
  PRIMARY KEY (account, item)
) STRICT, WITHOUT ROWID;
